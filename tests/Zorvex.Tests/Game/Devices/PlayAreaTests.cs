/*
 * Tests the warnings shown when the player's head leaves the play area, from the range check
 * through enter and exit events to the floor circle and the warning meshes. Most tests build an
 * Area, which sets the static Config, wires a controller to an eye node and records its events;
 * moving the eye and stepping the world then drives everything. One test does the same on the real
 * rig, where a key makes the head lean out. The mesh tests check generated geometry and the alpha
 * limit without a controller.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class PlayAreaTests
{
    private sealed class Area
    {
        public Area(World world, Config.PlayMode mode, int clientId = 0)
        {
            // Config is static, so a forced reload keeps an earlier test's mode or client id from
            // carrying over.
            Config.LoadConfig(force: true);
            Config.Data!.playMode = mode;
            Config.Data.networkConfig.clientId = clientId;
            var node = world.CreateNode("PlayArea");
            Eye = world.CreateNode("Eye");
            Controller = node.Add(new PlayAreaWarningController { root = node, eye = Eye, fieldRangeXZ = 1f });
            Controller.onEnter += () => Events.Add("enter");
            Controller.onExit += () => Events.Add("exit");
            var circle = world.CreateNode("Circle");
            var renderer = circle.Add(new MeshRenderer());
            Circle = circle.Add(new WarningPositionCircle { drawRemainingSec = 0.5f, meshRenderer = renderer });
            Circle.Controller = Controller;
        }

        public PlayAreaWarningController Controller { get; }

        public WarningPositionCircle Circle { get; }

        public Node Eye { get; }

        public List<string> Events { get; } = new();
    }

    [Theory]
    [InlineData(Config.PlayMode.Exhibition, 0, 0.99f, 3f, 0f, true)]
    [InlineData(Config.PlayMode.Exhibition, 0, 1f, 0f, 0f, false)]
    [InlineData(Config.PlayMode.SelfArcade, 0, 0.6f, 1.6f, 0.8f, false)]
    [InlineData(Config.PlayMode.Production, 0, 5f, 0f, 0f, true)]
    [InlineData(Config.PlayMode.Exhibition, 8080, 5f, 0f, 0f, true)]
    public void RangeIsAcrossTheFloorAndAlwaysInForProductionAndTheMonitor(Config.PlayMode mode, int clientId,
        float x, float y, float z, bool inRange)
    {
        using var world = new World();
        var area = new Area(world, mode, clientId);
        area.Eye.Position = new Vector3(x, y, z);
        Assert.Equal(inRange, area.Controller.CheckInRange());
    }

    [Fact]
    public void CircleStaysThroughAQuickReturnAndGoesAfterItsTime()
    {
        using var world = new World();
        var area = new Area(world, Config.PlayMode.Exhibition);
        // Starting inside raises no event; the list checked at the end begins with an exit.
        world.Step(0.1);
        area.Eye.Position = new Vector3(2f, 1.6f, 0f);
        world.Step(0.1);
        Assert.True(area.Circle.IsShown);

        area.Eye.Position = Vector3.Zero;
        world.Step(0.1);
        area.Eye.Position = new Vector3(2f, 1.6f, 0f);
        world.Step(0.1);
        area.Eye.Position = Vector3.Zero;
        // 0.3 s after the last return is less than drawRemainingSec (0.5), so the circle stays;
        // the next step makes it 0.6 s and hides it.
        world.Step(0.3);
        Assert.True(area.Circle.IsShown);
        world.Step(0.3);
        Assert.False(area.Circle.IsShown);
        Assert.Equal(["exit", "enter", "exit", "enter"], area.Events);
    }

    [Fact]
    public void OnTheRigALeanOutOfTheSpotShowsTheFloorRingOnceTheTitleHasOpenedTheWarnings()
    {
        Config.LoadConfig(force: true);
        Config.Data!.playMode = Config.PlayMode.Exhibition;
        using var rig = new RigHost(60);
        var signals = rig.Host.World.Container.Signals;
        signals.Declare<SequenceSignals.StartTitleScene>();
        var controller = PlayAreaWarningBuilder.Add(rig.Rig.PlayerRoot!, rig.Rig.HeadTransform!,
            rig.Host.World.Container);
        var ring = controller.viewRoot!.GetComponentInChildren<WarningPositionCircle>(includeInactive: true)!;
        // Slightly longer than the lean takes, so that the head has reached its full offset when
        // the state is read.
        var lean = HeadMotion.LeanSeconds + 0.05;
        rig.Tap(Key.Left, rig.Host.Seconds, lean);
        rig.Host.RunSeconds(lean);
        Assert.False(controller.viewRoot.ActiveInHierarchy, "the warnings wait for the first title");

        // Waits out the hold and the return so that the second lean starts from upright, after the
        // title signal has enabled the warnings.
        rig.Host.RunSeconds(HeadMotion.LeanMinimumHoldSeconds + HeadMotion.LeanReturnSeconds);
        signals.Fire(new SequenceSignals.StartTitleScene());
        rig.Host.RunSeconds(0.1);
        rig.Tap(Key.Left, rig.Host.Seconds, 0.5);
        rig.Host.RunSeconds(lean);
        Assert.False(controller.InRange);
        Assert.True(ring.IsShown);

        // Covers the rest of the key hold, the way back and a small margin; the head is then
        // inside, but the ring's remaining time has not run out.
        rig.Host.RunSeconds(0.5 + HeadMotion.LeanReturnSeconds + 0.1);
        Assert.True(controller.InRange);
        Assert.True(ring.IsShown, "the ring stays a moment after the player is back");
        rig.Host.RunSeconds(ring.drawRemainingSec);
        Assert.False(ring.IsShown);
    }

    [Fact]
    public void ProductionNeverRaisesAnEvent()
    {
        using var world = new World();
        var area = new Area(world, Config.PlayMode.Production);
        // A step inside the area comes first, so the move to (9, 9) would be a real crossing in
        // another mode.
        world.Step(0.1);
        area.Eye.Position = new Vector3(9f, 0f, 9f);
        world.Step(0.1);
        Assert.Empty(area.Events);
    }

    [Fact]
    public void WarningMeshesHaveTheirRingsUprightsAndPanels()
    {
        var wire = WarningMeshes.Wire(roundDivNum: 12, horizontalCircleCount: 3, radius: 1f, height: 2f);
        Assert.Equal(MeshTopology.Lines, wire.Topology);
        // Three rings of 12 segments plus 12 uprights make 48 lines, and each line takes two
        // indices.
        Assert.Equal((12 * 3) + 12, wire.SubMeshes[0].Length / 2);
        Assert.Equal(2f, wire.Positions.Max(p => p.Y), 4);
        var panels = WarningMeshes.Panels(roundDivNum: 8, verticalDivNum: 2, radius: 1f, height: 2f);
        // 8 by 2 panels with four vertices of their own give 64; the lowest edge sits 1 cm above
        // the floor.
        Assert.Equal(8 * 2 * 4, panels.Positions.Length);
        Assert.Equal(0.01f, panels.Positions.Min(p => p.Y), 4);
        // A single ring is refused with an exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => WarningMeshes.Wire(12, 1, 1f, 2f));
    }

    [Fact]
    public void WarningShapesStartHiddenAndFadeNoHigherThanTheirMaximum()
    {
        using var world = new World();
        var node = world.CreateNode("wire");
        node.Add(new MeshRenderer { Material = new Material("warning") });
        var wire = node.Add(new WarningWireMesh { maxAlpha = 0.6f });
        world.Step(1 / 60.0);

        wire.Create(roundDivNum: 12, horizontalCircleCount: 3, radius: 1f, height: 2f);
        Assert.False(wire.IsRendererEnabled());
        wire.SetRendererEnabled(true);
        // 0.9 is above maxAlpha, so the material must receive 0.6.
        wire.SetAlpha(0.9f);

        Assert.True(wire.IsRendererEnabled());
        Assert.Equal(0.6f, node.GetComponent<MeshRenderer>()!.Material!.GetFloat("_AlphaScale"));
        Assert.Equal(MeshTopology.Lines, wire.mesh?.Topology);
    }
}
