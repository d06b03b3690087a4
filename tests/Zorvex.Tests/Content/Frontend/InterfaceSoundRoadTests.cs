/*
 * Checks that moving through the title menu and choosing in it play two different sounds, both
 * from a single UISoundEffect in the common tree. The test reaches the title through FrontGame,
 * inspects how buttons and sources are set up, and then presses keys and watches which source
 * plays.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The title menu sounds through the one interface-sound source that outlives every menu.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InterfaceSoundRoadTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FrontGame game;

    public InterfaceSoundRoadTests() => game = new FrontGame(folder.Path);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void KeysOnTheTitleMenuHighlightAndDecideThroughTheCommonTreesSounds()
    {
        game.ReachTitle();
        var common = game.World.Scenes.Get(SceneAlias.COMMON_TREE)!;
        var sounds = common.FindComponent<UISoundEffect>()!;
        var sources = sounds.Node.GetComponents<AudioSource>();
        Assert.Equal(2, sources.Count);
        Assert.All(sources, source => Assert.NotNull(source.Clip));
        // The order of the two sources on the node tells them apart: highlight first, decision
        // second.
        var (highlight, decision) = (sources[0], sources[1]);
        var title = game.World.Scenes.Get(SceneAlias.TITLE_PRODUCTION)!;
        // Inactive buttons are included, so submenus that are not open yet are covered.
        Assert.All(title.Roots.SelectMany(root => root.GetComponentsInChildren<Button>(includeInactive: true)),
            button => Assert.NotNull(button.GetComponent<CommonButtonSoundEffect>()));
        Assert.Single(game.World.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetComponentsInChildren<UISoundEffect>(includeInactive: true)));

        // Reaching the title may have left a sound playing; silencing both ties what plays next to
        // the key pressed below.
        foreach (var source in sources)
        {
            source.Stop();
        }

        game.Press(Key.Down);
        Assert.True(highlight.IsPlaying);
        Assert.False(decision.IsPlaying);

        highlight.Stop();
        game.Press(Key.Enter);
        Assert.True(decision.IsPlaying);
        Assert.False(highlight.IsPlaying);
    }
}
