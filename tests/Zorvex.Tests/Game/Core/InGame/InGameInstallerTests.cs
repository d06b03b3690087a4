/*
 * Checks which signals the stage and subtitle installers declare, and on which bus. The scene's
 * container has its own bus below the world's: a signal declared only in the scene stays unknown
 * to the world, while one the world already declares can still be reached from the scene.
 */
namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class InGameInstallerTests
{
    [Fact]
    public void TheStageScopeDeclaresEveryStageSignalOfTheCatalogue()
    {
        using var headless = new HeadlessWorld();
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        // Collects the signal classes the bus does not know, so an empty result means all are
        // declared. IsDeclared is generic and has to be closed over each type by reflection;
        // IsClass leaves out enums and structs.
        var declared = typeof(InGameSignals).GetNestedTypes()
            .Where(type => type.IsClass && !type.IsAbstract)
            .Where(type => !(bool)typeof(SignalBus).GetMethod(nameof(SignalBus.IsDeclared))!
                .MakeGenericMethod(type).Invoke(bus, null)!)
            .Select(type => type.Name)
            .ToArray();

        Assert.Empty(declared);
        Assert.True(bus.IsDeclared<MainMusicSignals.MusicPartLastMeasureCome>());
        Assert.True(bus.IsDeclared<DanceTurnSignalController.FinishCheckChapter>());
    }

    [Fact]
    public void TheSubtitleInstallerKeepsStartUpsRequestsReachableAndOpensThemForASceneAlone()
    {
        using var headless = new HeadlessWorld();
        var heard = new List<string>();
        // Declared on the world before the install, as at start-up. A second declaration in the
        // scene would keep the request from this listener.
        headless.World.Signals.Declare<SubtitleSignals.RequestShow>();
        headless.World.Signals.Subscribe<SubtitleSignals.RequestShow>(signal => heard.Add(signal.Text));
        var scene = headless.Scene.Container;
        scene.Install(new VoiceSubtitleSceneInstaller());

        scene.Signals.Fire(new SubtitleSignals.RequestShow { Text = "on air" });
        Assert.Equal(new[] { "on air" }, heard);
        Assert.True(scene.Signals.IsDeclared<SubtitleSignals.RequestKaraoke>());
        Assert.False(headless.World.Signals.IsDeclared<SubtitleSignals.RequestKaraoke>());
    }
}
