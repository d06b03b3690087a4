using Zorvex.Engine;

namespace Zorvex.Tests.Game.Rhythm.Timeline;

public sealed class TimelineBindingTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly World world = new();

    public TimelineBindingTests()
    {
        StaticServices.ResetAll();
        // The seat test writes a clientId into the shared Config.Data, so the configuration is
        // loaded anew before each case.
        Config.LoadConfig(force: true);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, "lirae_animation lirae_animation lirae_animation_p01")]
    [InlineData(1, "lirae_animation lirae_animation lirae_animation_p02")]
    [InlineData(3, "lirae_animation lirae_animation")]
    public void TheHostsBodyTakesEveryTrackOfItsNameAndTheLocalSeatsOwn(int seat, string bound)
    {
        // The seat is set before the binder exists, so it is in place whenever the binder reads
        // it.
        Config.Data!.networkConfig.clientId = seat;
        var binder = world.CreateNode("Timelines").Add(new LiraeTimelineBindingDependsOnPlayerId());
        var asset = new TimelineAsset("show");
        // The repeated name shows that binding does not stop at the first match. Seat 0 also takes
        // the p01 track and seat 1 the p02 track, seat 3 finds none of its own, and the facial
        // track stays unbound for all of them.
        foreach (var name in new[] { "lirae_animation", "lirae_animation", "lirae_animation_p01",
            "lirae_animation_p02", "lirae_facial" })
        {
            asset.Add(new ActivationTrack(name));
        }

        var director = world.CreateNode("Show", binder.Node).Add(new TimelineDirector { Asset = asset });
        var body = world.CreateNode("Body");

        binder.OnCharacterBodyCreated(CharacterSetupData.SetupCharacterID.Lirae, body);

        // Lists the outputs bound to this very body in the order of the asset's tracks, which is
        // why the expected text repeats a name.
        var names = director.Outputs.Where(o => ReferenceEquals(director.GetBinding(o), body)).Select(o => o.StreamName);
        Assert.Equal(bound, string.Join(" ", names));
    }

    [Fact]
    public void TwoTimelinesOnOneMeasureBothStart()
    {
        world.Signals.Declare<MainMusicSignals.MeasureChangedWithOffset>();
        var a = Director("a");
        var b = Director("b");
        var c = Director("c");
        // The first two entries share one timing, so a search that stopped at the first match
        // would leave b idle. The third differs only in its id and must not start.
        var controller = new InGameTimelineController
        {
            timelineData =
            [
                new TimelineData { director = a, timing = new() { measure = 4, id = 2 } },
                new TimelineData { director = b, timing = new() { measure = 4, id = 2 } },
                new TimelineData { director = c, timing = new() { measure = 4, id = 3 } },
            ],
        };
        world.CreateNode("Controller").Add(controller);
        // Lets the controller start before the signal is fired. The directors are then checked
        // without another step, so they have to begin playing within the signal call.
        world.Step(Frame);

        world.Signals.Fire(new MainMusicSignals.MeasureChangedWithOffset { Measure = new() { measure = 4, id = 2 } });

        Assert.Equal((true, true, false), (a.IsPlaying, b.IsPlaying, c.IsPlaying));
    }

    [Fact]
    public void AStandInHandsItsTracksToTheRealObjectOrStaysWhenThePathIsMissing()
    {
        world.Scenes.Register("Show", scene =>
        {
            var timelines = scene.CreateRoot("Timelines");
            var asset = new TimelineAsset("show");
            asset.Add(new ActivationTrack("door"));
            asset.Add(new ActivationTrack("lamp"));
            var director = timelines.AddChild("Intro").Add(new TimelineDirector { Asset = asset });
            var root = scene.CreateRoot("Dummies").Add(new DummyTrackBindingTargetRoot
            {
                timelineRoot = timelines,
                targetSceneName = "Stage",
            });
            var door = root.Node.AddChild("Door").Add(new DummyTrackBindingTarget { targetPath = "Door" });
            var lamp = root.Node.AddChild("Lamp").Add(new DummyTrackBindingTarget { targetPath = "Lamp" });
            director.SetBinding("door", door.Node);
            director.SetBinding("lamp", lamp.Node);
        });
        world.Scenes.Register("Stage", scene => scene.CreateRoot("Set").AddChild("Door"));
        world.Scenes.Register("Loader", scene => scene.CreateRoot("Loader").Add(new SceneLoader()));
        // The scene holding the SceneLoader is loaded and stepped first, because the static
        // LoadScene call below relies on a loader being there.
        world.Scenes.Load("Loader");
        world.Step(Frame);
        world.Scenes.Load("Show");
        world.Step(Frame);
        SceneLoader.LoadScene("Stage");
        // Loading and rebinding are spread over frames, so a few steps pass before the bindings
        // are read.
        for (var i = 0; i < 5; i++)
        {
            world.Step(Frame);
        }

        var show = world.Scenes.Get("Show")!;
        var intro = show.Find("Timelines/Intro")!.GetComponent<TimelineDirector>()!;
        Assert.Same(world.Scenes.Get("Stage")!.Find("Set/Door"), intro.GetBinding("door"));
        Assert.False(show.Find("Dummies/Door")!.ActiveSelf);
        Assert.Same(show.Find("Dummies/Lamp"), intro.GetBinding("lamp"));
        Assert.True(show.Find("Dummies/Lamp")!.ActiveSelf);
    }

    /// <summary>
    /// The two-second asset keeps a started director from reaching its end before the test reads
    /// IsPlaying.
    /// </summary>
    private TimelineDirector Director(string name)
    {
        var asset = new TimelineAsset(name) { Duration = 2 };
        asset.Add(new ActivationTrack(name).Active(0, 2));
        return world.CreateNode(name).Add(new TimelineDirector { Asset = asset });
    }
}
