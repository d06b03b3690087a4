/*
 * Plays the pause and game-over menus on a booted stage, mostly through key presses fed to the
 * host. Press sends a key and lets the menus react, Menu finds a node in the stage's main scene,
 * and Playing tells when the stage accepts play. Both tests wait for Playing first, because the
 * menus belong to a running stage.
 */
using Zorvex.Tests.Game.Core;
using Zorvex.Tests.Game.Stages;

namespace Zorvex.Tests.Content.Results;

/// <summary>The pause and game-over menus on the real first report, by the keys a player presses.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class StageMenuRoadTests : IDisposable
{
    private readonly StageBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looks the node up anew on each call, so after a retry it finds the menu of the reloaded
    /// stage. The main scene must be loaded.
    /// </summary>
    private Node Menu(string path) => boot.Main!.Find("InGameSceneVRUI/InGameMenuCanvas/" + path)!;

    /// <summary>
    /// Holds the key for one step so that the press is seen, then releases it and runs 0.4 seconds
    /// for the menu to move on.
    /// </summary>
    private void Press(Key key)
    {
        boot.Host.At(boot.Host.Seconds, q => q.Key(key, true));
        boot.Host.Step();
        boot.Host.At(boot.Host.Seconds, q => q.Key(key, false));
        boot.Run(0.4);
    }

    private bool Playing() => boot.Controller is { state: BattleSceneController.State.InGame };

    [Fact]
    public void EscapePausesWithTheMenuAndTheMenuLeadsBackToTheTitleAfterAsking()
    {
        Assert.True(boot.RunUntil(Playing));
        Press(Key.Escape);
        Assert.Equal(0f, boot.World.Time.TimeScale);
        Assert.True(Menu("PauseMenu/MainMenu").ActiveInHierarchy && Menu("GrayOut").ActiveSelf);

        // Resume from the menu, then pause again and leave.
        Menu("PauseMenu/MainMenu/Resume/Button").GetComponent<Button>()!.Submit();
        boot.Run(0.4);
        Assert.Equal(1f, boot.World.Time.TimeScale);
        Assert.False(Menu("PauseMenu").ActiveSelf);

        Press(Key.Escape);
        // Three steps down lead from the entry selected on opening to the one that asks before
        // returning to the title.
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Enter);
        Assert.True(Menu("PauseMenu/ConfirmMenu").ActiveSelf);
        // Left moves to the answer that leaves. The second Enter falls into the exit already under
        // way and must do no harm.
        Press(Key.Left);
        Press(Key.Enter);
        Press(Key.Enter);
        Assert.True(boot.RunUntil(() => boot.Main is null && boot.World.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION)));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void DyingShowsGameOverThenTheContinueMenuWhoseRetryPlaysTheStageAgain()
    {
        Assert.True(boot.RunUntil(Playing));
        // Kept so that the retry can be told from the stage that was lost: a new controller object
        // must be in play, not the old one revived.
        var first = boot.Controller!;
        boot.Signals.Fire(new InGameSignals.Died());
        Assert.True(boot.RunUntil(() => Menu("GameOverMenu/GameOver").ActiveInHierarchy, 10));

        Assert.True(boot.RunUntil(() => Menu("GameOverMenu/ContinueMenu").ActiveInHierarchy, 5));
        Press(Key.Enter);
        Press(Key.Enter);
        Assert.True(boot.RunUntil(() => boot.Controller is { } again && !ReferenceEquals(again, first) && Playing()));
        Assert.False(Menu("GameOverMenu").ActiveSelf);
        Assert.Equal(0, Log.ErrorCount);
    }
}
