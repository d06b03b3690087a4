/*
 * Runs the restart and opening scenes in a world of core scenes and stubs, and checks the order in
 * which scenes come and go. The constructor loads the scene loader and the common tree first and
 * only then attaches its listeners, so the recorded lists hold what the tests cause. Time moves
 * only through Step, in frames of an eighth of a second, which makes the waits countable.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content;

[Collection(StaticStateCollection.Name)]
public sealed class RestartAndOpeningSceneTests : IDisposable
{
    /// <summary>
    /// Eight frames make a second, and 0.125 is exact in binary, so adding it up brings no rounding
    /// drift.
    /// </summary>
    private const double Frame = 0.125;

    private readonly World world = new();
    private readonly List<string> order = new();
    private readonly List<string> signals = new();

    public RestartAndOpeningSceneTests()
    {
        StaticServices.ResetAll();
        world.Container.Install(new StartupInstaller());
        var bundles = new AssetBundles(world) { WaitForWorkers = true };
        CoreBundles.Register(bundles);
        world.Container.Bind(bundles);
        CoreScenes.Register(world);
        // These four scenes are a single root each, as the tests look only at their loading and
        // unloading.
        foreach (var name in new[]
        {
            SceneAlias.HEALTH_AND_SECURITY, SceneAlias.CALIBRATION, SceneAlias.RENZOKU_01, SceneAlias.BG_RENZOKU_01,
        })
        {
            world.Scenes.Register(name, static scene => scene.CreateRoot("Root"));
        }

        world.Scenes.Register("Services", static scene => scene.CreateRoot("Loader").Add(new SceneLoader()));
        world.Scenes.Load("Services");
        world.Scenes.Load(SceneAlias.COMMON_TREE);
        world.Signals.Subscribe<SequenceSignals.LoadingCalibrationSceneStart>(_ => signals.Add("calibration start"));
        // Loads are recorded with a plus and unloads with a minus, in one list, so their order
        // relative to each other can be checked.
        world.Scenes.SceneLoaded += scene => order.Add("+" + scene.Name);
        world.Scenes.SceneUnloaded += scene => order.Add("-" + scene.Name);
        Step(2);
    }

    public void Dispose() => world.Dispose();

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(Frame);
        }
    }

    [Fact]
    public void RestartClearsTheRestartObjectsAndBringsTheStageUpAgain()
    {
        world.Container.Resolve<BattleSettings>().stageIdx = StageDefines.StageIndex_Trial;
        world.Scenes.Load(SceneAlias.BG_RENZOKU_01);
        world.Scenes.Load(SceneAlias.RENZOKU_01);
        var container = world.Scenes.Get(SceneAlias.COMMON_TREE)!.FindComponent<DestroyOnRestartObjectsContainer>()!;
        var crowdEffect = world.Scenes.Get(SceneAlias.RENZOKU_01)!.CreateRoot("CrowdEffect");
        // The effect is entered in the common tree's container, which has to destroy it and also
        // drop it from its own list.
        container.EntryObject(crowdEffect);
        // Forgets the two loads above, so the list starts with the restart scene.
        order.Clear();

        world.Scenes.Load(SceneAlias.RESTART);
        Step(30);

        Assert.True(crowdEffect.IsDestroyed);
        Assert.Empty(container.Objects);
        // The restart scene comes first and leaves last, spanning the whole exchange; the
        // background goes before the stage both in unloading and in loading.
        Assert.Equal(new[]
        {
            "+" + SceneAlias.RESTART, "-" + SceneAlias.BG_RENZOKU_01, "-" + SceneAlias.RENZOKU_01,
            "+" + SceneAlias.BG_RENZOKU_01, "+" + SceneAlias.RENZOKU_01, "-" + SceneAlias.RESTART,
        }, order);
    }

    [Fact]
    public void OpeningLoadsCalibrationOnlyAfterItsVideoAndFadeOutThenRemovesItself()
    {
        world.Scenes.Load(SceneAlias.OPENING);
        var video = world.Scenes.Get(SceneAlias.OPENING)!.FindComponent<VideoPlayer>()!;
        Step(1);
        Assert.Equal("Opening_en", video.Clip!.Name);

        // Twelve seconds of video, then the two-second fade-out that the fade-in's duration also sets.
        Step((int)(12 / Frame) + 12);
        // By now 109 frames have run, or 13.625 seconds, just short of the fourteen that video and
        // fade-out take together.
        Assert.Empty(signals);
        // Eight more frames bring the total to 14.625 seconds, past the end of the fade-out.
        Step(8);
        Assert.Equal(new[] { "calibration start" }, signals);
        // The signal precedes the scene change, which gets three more frames to load calibration
        // and remove the opening.
        Step(3);
        Assert.True(world.Scenes.IsLoadedScene(SceneAlias.CALIBRATION));
        Assert.False(world.Scenes.IsLoadedScene(SceneAlias.OPENING));
    }
}
