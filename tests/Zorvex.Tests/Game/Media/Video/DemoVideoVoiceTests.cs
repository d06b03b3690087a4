/*
 * Loads a monitor scene with two demos and one subtitle line recorded in two voices, then plays
 * each demo and checks which clip reaches the audio source. The constructor builds and loads the
 * scene; the test only selects, steps and skips. Frame counts place the checks on either side of
 * the line's start at 0.5 s.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media.Video;

/// <summary>An introduction speaks each line in the voice of the demo on show, and a skip silences it.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class DemoVideoVoiceTests : IDisposable
{
    private const double Frame = 1.0 / 30;

    private readonly HeadlessWorld headless = new();
    /// <summary>
    /// 96000 mono samples at 48000 a second last 2 s, so a voice cannot end by itself before the
    /// skip is checked.
    /// </summary>
    private readonly AudioClip english = AudioClip.FromSamples("en", new float[96000], 1, 48000);
    private readonly AudioClip japanese = AudioClip.FromSamples("ja", new float[96000], 1, 48000);
    private DemoVideoPlayer demo = null!;
    private DemoVideoUI panel = null!;
    private AudioSource voice = null!;

    public DemoVideoVoiceTests()
    {
        headless.World.Scenes.Register("Monitor", scene =>
        {
            var bus = scene.Container.Signals;
            bus.Declare<SubtitleSignals.RequestShow>();
            bus.Declare<SubtitleSignals.RequestHide>();
            scene.Container.Bind(new MessageInstaller.MessageDictionary(new[]
            {
                new MessageInstaller.MessageData("line", new[] { "Tonight" }),
            })).Rebuild();

            var monitor = scene.CreateRoot("Monitor");
            var player = monitor.Add(new VideoPlayer { TargetTexture = new Texture2D(2, 2) });
            // Each demo's reportIndex, its place in clipInfo and the place of its voice in the
            // voices list are the same number: 0 for "en" and 1 for "ja".
            demo = monitor.Add(new DemoVideoPlayer
            {
                clipInfo = [new() { reportIndex = 0, template = Template("en") }, new() { reportIndex = 1, template = Template("ja") }],
                videoRenderer = monitor.AddChild("Screen"),
            });
            panel = monitor.Add(new DemoVideoUI());
            // With PlayOnAwake off and no clip set, any clip or sound found later was put there by
            // the subtitle.
            voice = monitor.AddChild("Voice").Add(new AudioSource { PlayOnAwake = false });
            monitor.Add(new DemoVideoSubtitle
            {
                videoPlayer = player,
                voice = voice,
                timeKeyData =
                [
                    new()
                    {
                        videoTimeKey = 0.5f,
                        subtitleData = new() { timeLength = 1f, textKey = "line", voices = [english, japanese] },
                    },
                ],
            });
        });
        headless.World.Scenes.Load("Monitor");
        headless.Step(1, Frame);
    }

    public void Dispose() => headless.Dispose();

    [Theory]
    [InlineData(0, "en")]
    [InlineData(1, "ja")]
    public void TheLineIsSpokenInTheVoiceOfTheDemoOnShowAndASkipSilencesIt(int key, string heard)
    {
        demo.OnPlayVideoSelected(key, allowSkip: true);
        // Nine frames are 0.3 s, before the line is due.
        headless.Step(9, Frame);
        Assert.Null(voice.Clip);

        // Eighteen frames are 0.6 s, just past the line's start and well inside its 1 s length.
        headless.Step(9, Frame);
        Assert.Equal(heard, voice.Clip?.Name);
        Assert.True(voice.IsPlaying);

        panel.SkipVideo();
        headless.Step(2, Frame);
        // The line would have run to 1.5 s, so silence this early can come only from the skip.
        Assert.False(voice.IsPlaying);
    }

    private static Prefab Template(string name) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        // The demo lasts 3 s, longer than the test plays it, and its picture is left undrawn
        // because only sound is checked.
        node.Add(new DemoVideoClip { clip = new VideoClip(name, 3, 2, 2, static (_, _) => { }) });
        return node;
    });
}
