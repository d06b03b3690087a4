/*
 * Fires the show's music signals by hand at the report scene and checks how the port in the
 * background scene answers. The constructor loads the background first and then a cut-down report
 * scene holding only the signals and the dressing, so no music has to play. Tests find port nodes
 * by name through PortDressing and fire on the report scene's own bus. Static services are reset
 * before and after each test, so nothing carries over between them.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Content.Report01;

/// <summary>The report's cues reach the port's dressing through the background's directory and its node names.</summary>
public sealed class PortDressingTests : IDisposable
{
    private readonly World world;
    private readonly Scene stage;

    public PortDressingTests()
    {
        StaticServices.ResetAll();
        world = new World();
        SpacePortScenes.Register(world.Scenes);
        world.Container.Bind(new BattleSettings());
        world.Scenes.Load(SceneAlias.BG_01);
        world.Scenes.Register(SceneAlias.REPORT_01, scene =>
        {
            // The signals are declared before the dressing is added, so they are known to the bus
            // when it starts to use them.
            MainMusicSignals.DeclareAll(scene.Container.Signals);
            InGameInstaller.DeclareSignals(scene.Container.Signals);
            Report01Dressing.Add(scene, rig: null);
        });
        stage = world.Scenes.Load(SceneAlias.REPORT_01)!;
        Step(2);
    }

    public void Dispose()
    {
        world.Dispose();
        StaticServices.ResetAll();
    }

    [Fact]
    public void TheAllClearSendsTheDroneRoundTheBossRaisesTheAlertAndTheFinaleClearsItAgain()
    {
        var hold = Port(PortDressing.DockHold);
        var clear = Port(PortDressing.DockClear);
        var patrol = Port(PortDressing.PatrolDrone).GetComponent<NodeRoundAnimation>()!;
        Assert.True(hold.ActiveSelf);
        Assert.False(clear.ActiveSelf);
        Assert.False(patrol.Enabled);

        // The lights are read straight after each Fire with no frame between, so the dressing has
        // to answer within the call itself. The cues arrive as different signals: a measure, a
        // beat or a part change.
        Signals.Fire(new MainMusicSignals.MeasureChanged { Measure = new() { id = Report01Stage.DanceOffPart } });
        Assert.Equal((false, true, true), (hold.ActiveSelf, clear.ActiveSelf, patrol.Enabled));

        Signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = new() { id = Report01Stage.BossPart } });
        Assert.Equal((true, false), (hold.ActiveSelf, clear.ActiveSelf));

        Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = Report01Stage.FinalePart });
        Assert.Equal((false, true), (hold.ActiveSelf, clear.ActiveSelf));

        Signals.Fire(new MainMusicSignals.MeasureChanged { Measure = new() { id = Report01Stage.AfterPart } });
        Assert.False(patrol.Enabled);
    }

    [Fact]
    public void TheSkyTurnsRoseForTheBossAndBackForTheFinale()
    {
        var sky = world.RenderSettings.Sky!;
        Signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = new() { id = Report01Stage.BossPart } });
        // The tint is read only after a frame has run, unlike the dock lights, which change at
        // once.
        Step(1);
        var rose = sky.GetColor(SkyboxTintColor.TintProperty);
        Assert.True(rose.R > rose.G, $"the boss's sky leans red: {rose}");

        Signals.Fire(new MainMusicSignals.BeatComeWithOffset { Beat = new() { id = Report01Stage.FinalePart } });
        Step(1);
        Assert.Equal(Color.White, sky.GetColor(SkyboxTintColor.TintProperty));
    }

    [Fact]
    public void TheNewsDroneRidesItsPlaceOverTheApronAndGoesWhenTimeStandsStill()
    {
        var place = Port(PortDressing.NewsDrone);
        var drone = stage.Roots.Single(r => r.Name == "Report01Dressing").Find("NewsDrone")!;
        Step(3);
        // The drone belongs to the report scene and its place to the port, so equal positions show
        // that it is following across scenes.
        Assert.Equal(place.Position, drone.Position);

        // With time stopped, one more frame must hide both the drone and its place; restoring the
        // scale must bring the drone back.
        world.Time.TimeScale = 0f;
        Step(1);
        Assert.False(drone.ActiveSelf);
        Assert.False(place.ActiveSelf);
        world.Time.TimeScale = 1f;
        Step(1);
        Assert.True(drone.ActiveSelf);
    }

    private SignalBus Signals => stage.Container.Signals;

    private Node Port(string name) => PortDressing.Find(world, StageDefines.StageIndex_01, name)!;

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step(1 / 60.0);
        }
    }
}
