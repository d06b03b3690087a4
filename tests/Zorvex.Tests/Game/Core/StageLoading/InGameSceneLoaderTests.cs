/*
 * Runs the whole stage load that InGameSceneLoader performs, from the calling scene to the
 * finished stage. The constructor installs the startup bindings, registers core bundles and small
 * scenes, and loads the three scenes that are present before a stage. Tests call Load, step until
 * it is over, and compare the logged scene changes, the loaded bundles and the device error count.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class InGameSceneLoaderTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> order = new();
    private readonly BattleSettings battle;
    private readonly AssetBundles bundles;
    private int deviceErrors;

    public InGameSceneLoaderTests()
    {
        var world = headless.World;
        // Comes first, because the battle settings resolved below and the system signal subscribed
        // to are set up by this installer.
        world.Container.Install(new StartupInstaller());
        bundles = new AssetBundles(world) { WaitForWorkers = true };
        CoreBundles.Register(bundles);
        world.Container.Bind(bundles);
        battle = world.Container.Resolve<BattleSettings>();
        headless.Scene.CreateRoot("Loader").Add(new SceneLoader());
        world.Signals.Subscribe<SystemSignals.LoadEndWithDeviceError>(_ => deviceErrors++);
        var plain = new[]
        {
            SceneAlias.CALIBRATION, SceneAlias.BG_TUTORIAL, SceneAlias.RENZOKU_01, SceneAlias.REPORT_01,
        };
        foreach (var name in plain)
        {
            world.Scenes.Register(name, static scene => scene.CreateRoot("Root"));
        }

        world.Scenes.Register(SceneAlias.TUTORIAL,
            static scene => scene.CreateRoot("Caller").Add(new InGameSceneLoader()));
        // Backgrounds get cameras and lights, which the loader has to adjust; the other scenes
        // need no more than a root.
        world.Scenes.Register(SceneAlias.BG_RENZOKU_01, BuildBackground);
        world.Scenes.Register(SceneAlias.BG_01, BuildBackground);
        world.Scenes.SceneLoaded += scene => order.Add("+" + scene.Name);
        world.Scenes.SceneUnloaded += scene => order.Add("-" + scene.Name);
        foreach (var name in new[] { SceneAlias.CALIBRATION, SceneAlias.BG_TUTORIAL, SceneAlias.TUTORIAL })
        {
            world.Scenes.Load(name);
        }

        // Forgets the three loads above, so the log holds only what the loader itself does.
        order.Clear();
    }

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// The loader lives in the calling scene, which is unloaded at the end of a load, so this can
    /// be used only before then. A test that needs the loader more than once keeps it in a local.
    /// </summary>
    private InGameSceneLoader Loader =>
        headless.World.Scenes.Get(SceneAlias.TUTORIAL)!.FindComponent<InGameSceneLoader>()!;

    private static void BuildBackground(Scene scene)
    {
        var set = scene.CreateRoot("Set");
        set.AddChild("SetCamera").Add(new Camera());
        // Only this light has a ShadowLight beside it, which decides whether its shadows survive
        // the load.
        set.AddChild("Key").Add(new Light { Shadows = true }).Node.Add(new ShadowLight());
        set.AddChild("Fill").Add(new Light { Shadows = true });
    }

    [Fact]
    public void StageComesUpInOrderAndTheCallingSceneGoesLast()
    {
        var loader = Loader;
        loader.Load(SceneAlias.TUTORIAL, StageDefines.StageIndex_Trial);
        // A second call during a load is ignored: the stage index stays at Trial and no scene of
        // stage 01 appears in the log.
        loader.Load(SceneAlias.TUTORIAL, StageDefines.StageIndex_01);
        headless.Step(30);

        // Old scenes go first, the background comes before the stage scene that plays in front of
        // it, and the caller goes last because it hosts the running loader.
        Assert.Equal(new[]
        {
            "-" + SceneAlias.CALIBRATION, "-" + SceneAlias.BG_TUTORIAL, "+" + SceneAlias.BG_RENZOKU_01,
            "+" + SceneAlias.RENZOKU_01, "-" + SceneAlias.TUTORIAL,
        }, order);
        Assert.Equal(StageDefines.StageIndex_Trial, battle.stageIdx);
        Assert.DoesNotContain(CoreBundles.Create(), b => b.Name.StartsWith("bundle_m_report", StringComparison.Ordinal)
            && bundles.IsLoaded(b.Name));
        var background = headless.World.Scenes.Get(SceneAlias.BG_RENZOKU_01)!;
        // Once loaded, the background is active but its own camera node is switched off, and only
        // the light marked with ShadowLight still casts shadows.
        Assert.True(background.Roots[0].ActiveSelf);
        Assert.False(background.Find("Set/SetCamera")!.ActiveSelf);
        Assert.Equal((true, false), (background.Find("Set/Key")!.GetComponent<Light>()!.Shadows,
            background.Find("Set/Fill")!.GetComponent<Light>()!.Shadows));
    }

    [Fact]
    public void ReportLoadsItsBundleAndADeviceEventDuringTheLoadIsReportedOnceAtTheEnd()
    {
        Loader.Load(SceneAlias.TUTORIAL, StageDefines.StageIndex_01);
        // Both events arrive while the load is under way. Nothing is reported at once, and the two
        // are merged into a single error when the load ends.
        headless.World.Signals.Fire(new SystemSignals.HmdUnplugged());
        headless.World.Signals.Fire(new SystemSignals.ApplicationSuspended());
        Assert.Equal(0, deviceErrors);
        headless.Step(30);

        Assert.True(bundles.IsLoaded("bundle_m_report_01"));
        Assert.Equal(1, deviceErrors);
        Assert.Contains("+" + SceneAlias.REPORT_01, order);
    }
}
