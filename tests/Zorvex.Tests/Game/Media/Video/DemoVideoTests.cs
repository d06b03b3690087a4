/*
 * Builds a monitor scene with one 2 s demo, a 1 s standby clip and three timed subtitles, then
 * follows a demo from selection through its end or a skip to standby. The constructor registers
 * and loads the scene, which fills the fields the tests use. Subtitle signals are written to one
 * list in order, with "(hide)" for each request to hide, so a test can compare the whole sequence.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Video;

[Collection(StaticStateCollection.Name)]
public sealed class DemoVideoTests : IDisposable
{
    /// <summary>
    /// One step is one video frame, so 30 steps are one second.
    /// </summary>
    private const double Frame = 1.0 / 30;

    private readonly HeadlessWorld headless = new();
    private readonly List<string> shown = new();
    private DemoVideoPlayer demo = null!;
    private DemoVideoUI panel = null!;
    private VideoPlayer player = null!;
    private Node screen = null!;
    private Node skip = null!;
    private Node selector = null!;

    public DemoVideoTests()
    {
        headless.World.Scenes.Register("Monitor", scene =>
        {
            var bus = scene.Container.Signals;
            bus.Declare<SubtitleSignals.RequestShow>();
            bus.Declare<SubtitleSignals.RequestHide>();
            bus.Subscribe<SubtitleSignals.RequestShow>(show => shown.Add(show.Text));
            bus.Subscribe<SubtitleSignals.RequestHide>(_ => shown.Add("(hide)"));
            // The messages cover a text of two lines, which is shown as two requests, and one
            // holding only a line break, which puts no text in the list.
            scene.Container.Bind(new MessageInstaller.MessageDictionary(new[]
            {
                new MessageInstaller.MessageData("first", new[] { "Tonight,\nthe port" }),
                new MessageInstaller.MessageData("blank", new[] { "\n" }),
                new MessageInstaller.MessageData("last", new[] { "Stay tuned" }),
            })).Rebuild();

            var monitor = scene.CreateRoot("Monitor");
            screen = monitor.AddChild("Screen");
            skip = monitor.AddChild("Skip");
            skip.Add(new ResultSceneVRUI());
            selector = monitor.AddChild("Selector");
            selector.Add(new ResultSceneMonitorSelectUI());
            player = monitor.Add(new VideoPlayer { TargetTexture = new Texture2D(2, 2) });
            // Only key 1 has a demo, which leaves key 0 free as the unknown key.
            demo = monitor.Add(new DemoVideoPlayer
            {
                clipInfo = [new() { reportIndex = 1, template = Template(Clip("demo", 2)) }],
                staticClip = Clip("standby", 1),
                videoRenderer = screen,
            });
            panel = monitor.Add(new DemoVideoUI());
            monitor.Add(new DemoVideoSubtitle
            {
                videoPlayer = player,
                timeKeyData =
                [
                    Key(0.2f, 0.4f, "first"),
                    Key(0.9f, 0.2f, "blank"),
                    Key(1.0f, 0.3f, "last"),
                ],
            });
        });
        headless.World.Scenes.Load("Monitor");
        Step(1);
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void ADemoShowsOnlyOnceItPlaysItsLinesFollowTheVideoAndTheStandbyFollowsItsEnd()
    {
        Assert.False(screen.ActiveSelf);
        Assert.False(skip.ActiveSelf || selector.ActiveSelf);

        demo.OnPlayVideoSelected(1, allowSkip: true);
        Assert.True(demo.IsPlaying());
        // The skip control appears at once, but the screen stays off until the player has a
        // picture, so no stale image is seen.
        Assert.False(screen.ActiveSelf);
        Assert.True(skip.ActiveSelf);
        Step(4);
        Assert.True(screen.ActiveSelf, "the picture shows a moment after the player starts");

        // With the 4 steps before, 64 frames or about 2.13 s have passed, just beyond the 2 s
        // demo.
        Step(60);
        Assert.Equal(new[] { "Tonight,", "the port", "(hide)", "Stay tuned", "(hide)", "(hide)" }, shown);
        // IsPlaying speaks for demos alone: it is false while the standby clip runs, which
        // IsPlayingStatic reports.
        Assert.False(demo.IsPlaying());
        Assert.True(demo.IsPlayingStatic(), "the standby loop comes after the demo");

        shown.Clear();
        // Two seconds take the standby clip past the 0.2 and 0.9 s keys, yet no subtitle may react
        // to it.
        Step(60);
        Assert.Empty(shown);
    }

    [Fact]
    public void AnUnknownKeyLeavesTheMonitorDarkASkipGoesToStandbyAndAFullStopStaysDark()
    {
        Assert.False(demo.HasReportDemo(0));
        demo.PlayVideo(0);
        Step(10);
        Assert.False(screen.ActiveSelf || player.IsPlaying);

        demo.PlayVideo(1);
        // Ten frames are a third of a second: the first line, due at 0.2 s, is up and the second
        // is still to come, so the skip has a line to hide.
        Step(10);
        panel.SkipVideo();
        Assert.False(screen.ActiveSelf);
        Step(10);
        Assert.Equal(new[] { "Tonight,", "(hide)" }, shown);
        Assert.True(demo.IsPlayingStatic() && screen.ActiveSelf && player.IsLooping);

        // Unlike a skip, this stop brings no standby, even a second later.
        demo.Stop(true);
        Step(30);
        Assert.False(screen.ActiveSelf || player.IsPlaying);
    }

    private void Step(int frames) => headless.Step(frames, Frame);

    private static DemoVideoSubtitle.SubtitleTimeKeyData Key(float at, float length, string key) => new()
    {
        videoTimeKey = at,
        subtitleData = new DemoVideoSubtitle.SubtitleData { timeLength = length, textKey = key },
    };

    private static Prefab Template(VideoClip clip) => new("demo", (world, parent) =>
    {
        var node = world.CreateNode("demo", parent);
        node.Add(new DemoVideoClip { clip = clip });
        return node;
    });

    private static VideoClip Clip(string name, double seconds) =>
        new(name, seconds, 2, 2, static (texture, time) => texture.Pixels[0] = (uint)(time * 30));
}
