/*
 * Runs a whole stage through StageBoot and checks how BattleSceneController moves between its
 * states. Each test first steps frames with RunUntil until the controller reaches a wanted state,
 * then fires in-game signals through Fire and reads the result from the controller, the scene
 * list, the time scale or the error log. Reach brings the stage to a chosen Moment for the restart
 * theory. A restart replaces the controller, so tests that cross one keep the first instance in a
 * local and compare references.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

/// <summary>
/// The log's error count and other static state are shared by the whole process; xUnit does not run
/// classes of one collection in parallel, so such tests cannot disturb each other's counts.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class BattleSceneControllerTests : IDisposable
{
    private readonly StageBoot boot = new();

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Looked up again on each use, so after a restart it yields the new instance. It can still be
    /// null before the stage has built its controller, which is why the waits use null-tolerant
    /// patterns.
    /// </summary>
    private BattleSceneController Controller => boot.Controller!;

    private void Fire<T>(T signal)
        where T : class => boot.Signals.Fire(signal);

    private void SetPause(InGameSignals.PauseState state) =>
        Fire(new InGameSignals.ChangePauseState { State = state });

    [Fact]
    public void TheOpeningRunsToPlayAndAPauseHoldsItWhereItIs()
    {
        Assert.True(boot.RunUntil(() => Controller is { state: BattleSceneController.State.ResetIK }));
        // The pause comes before play has begun; three seconds of frames must leave the state at
        // ResetIK, and lifting the pause must let the opening carry on to InGame.
        SetPause(InGameSignals.PauseState.PauseOn);
        boot.Run(3.0);
        Assert.Equal(BattleSceneController.State.ResetIK, Controller.state);

        SetPause(InGameSignals.PauseState.PauseOff);
        Assert.True(boot.RunUntil(() => Controller.state == BattleSceneController.State.InGame));
        Assert.True(boot.Main!.FindComponent<BgmPlayer>()!.IsPlaying);
        Assert.Equal(1f, boot.World.Time.TimeScale);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void TheFirstBattlePartOpensTheEncounterOnce()
    {
        Assert.True(boot.RunUntil(() => Controller is not null));
        var encounters = 0;
        boot.Signals.Subscribe<InGameSignals.FirstBattleEncountStart>(_ => encounters++);
        // Part 0 must not open the encounter, part 1 must, and part 2 must not open it again, so
        // the count goes 0, 1, 1.
        Fire(new MainMusicSignals.MusicPartChanged { PartId = 0 });
        Assert.Equal(0, encounters);
        Fire(new MainMusicSignals.MusicPartChanged { PartId = 1 });
        Fire(new MainMusicSignals.MusicPartChanged { PartId = 2 });
        Assert.Equal(1, encounters);
    }

    [Fact]
    public void DeathFreezesTheActionAndLeadsToTheGameOverState()
    {
        Assert.True(boot.RunUntil(() => Controller is { state: BattleSceneController.State.InGame }));
        var states = new List<InGameSignals.PauseState>();
        boot.Signals.Subscribe<InGameSignals.ChangePauseState>(signal => states.Add(signal.State));
        Fire(new InGameSignals.Died());
        // Read straight after Fire with no frame in between, so the freeze has to happen while the
        // signal is being handled, not on a later update.
        Assert.Equal(0f, boot.World.Time.TimeScale);
        boot.Run(1.0);
        // Comparing the whole list also proves that no second pause signal follows during the
        // second that was run.
        Assert.Equal(new[] { InGameSignals.PauseState.GameOver }, states);
        Assert.True(boot.Main!.FindComponent<PauseController>()!.IsGameOver);
    }

    [Fact]
    public void ARestartReloadsTheStageOnceAndLeavesNothingBehind()
    {
        Assert.True(boot.RunUntil(() => Controller is { state: BattleSceneController.State.InGame }));
        var first = Controller;
        // Taken before the restart as a baseline: objects that the reload leaves in the common
        // scene would raise this count.
        var roots = boot.World.Scenes.Get(SceneAlias.COMMON_TREE)!.Roots.Count;
        // The second request arrives while the first is pending and must not cause a second
        // reload; the single-scene checks below would show a duplicate.
        Fire(new InGameSignals.RestartRequest());
        Fire(new InGameSignals.RestartRequest());
        Assert.Equal(BattleSceneController.ExitRequest.Restart, first.exitRequest);

        // The old controller is itself InGame when the wait starts, so without the reference
        // comparison this would pass at once. Waiting for the RESTART scene to go as well means
        // the scene counts are read after the reload has finished.
        Assert.True(boot.RunUntil(() => Controller is { } again && !ReferenceEquals(again, first)
            && again.state == BattleSceneController.State.InGame && !boot.World.Scenes.IsLoadedScene(SceneAlias.RESTART)));
        Assert.True(first.IsDestroyed);
        Assert.Single(boot.World.Scenes.Loaded, scene => scene.Name == SceneAlias.REPORT_01);
        Assert.Single(boot.World.Scenes.Loaded, scene => scene.Name == SceneAlias.BG_01);
        Assert.Equal(roots, boot.World.Scenes.Get(SceneAlias.COMMON_TREE)!.Roots.Count);
        Assert.Equal(0, Log.ErrorCount);
    }

    public enum Moment
    {
        Opening,
        TitleCard,
        Playing,
        Paused,
        GameOver,
    }

    [Theory]
    [InlineData(Moment.Opening)]
    [InlineData(Moment.TitleCard)]
    [InlineData(Moment.Paused)]
    [InlineData(Moment.GameOver)]
    public void ARestartAtAnyMomentPlaysTheStageAgainAtFullSpeed(Moment moment)
    {
        Reach(moment);
        var first = Controller;
        Fire(new InGameSignals.RestartRequest());
        Assert.True(boot.RunUntil(() => Controller is { } again && !ReferenceEquals(again, first)
            && again.state == BattleSceneController.State.InGame && !boot.World.Scenes.IsLoadedScene(SceneAlias.RESTART)));
        Assert.Equal(1f, boot.World.Time.TimeScale);
        Assert.False(boot.Main!.FindComponent<PauseController>()!.IsGameOver);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// Paused and GameOver have no target state of their own: both fall to the default arm, wait
    /// for InGame and then act. GameOver also runs one second, the same time after which the death
    /// test finds IsGameOver set.
    /// </summary>
    private void Reach(Moment moment)
    {
        var target = moment switch
        {
            Moment.Opening => BattleSceneController.State.ResetIK,
            Moment.TitleCard => BattleSceneController.State.ReportTitle,
            _ => BattleSceneController.State.InGame,
        };
        Assert.True(boot.RunUntil(() => Controller?.state == target));
        if (moment == Moment.Paused)
        {
            boot.Main!.FindComponent<PauseController>()!.TogglePause();
        }
        else if (moment == Moment.GameOver)
        {
            Fire(new InGameSignals.Died());
            boot.Run(1.0);
        }
    }

    [Fact]
    public void BackToTitleUnloadsTheStageAndAsksForTheTitle()
    {
        Assert.True(boot.RunUntil(() => Controller is { state: BattleSceneController.State.InGame }));
        var exits = 0;
        // The subscription goes on the common scene's own container, not on the stage's signals,
        // because the stage is unloaded before the wait ends.
        boot.World.Scenes.Get(SceneAlias.COMMON_TREE)!.Container.Signals
            .Subscribe<SequenceSignals.ExitResultToTitle>(_ => exits++);
        Fire(new InGameSignals.BackToTitleRequest());
        // A restart fired after the title request must not win: the stage still has to disappear,
        // with exactly one exit signal sent.
        Fire(new InGameSignals.RestartRequest());
        Assert.True(boot.RunUntil(() => boot.Main is null && !boot.World.Scenes.IsLoadedScene(SceneAlias.BG_01)));
        Assert.Equal(1, exits);
        Assert.True(boot.RunUntil(() => boot.World.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION)));
        Assert.Equal(1f, boot.World.Time.TimeScale);
    }
}
