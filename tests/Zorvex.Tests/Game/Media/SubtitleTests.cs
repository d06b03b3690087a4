/*
 * Checks the voice subtitles in two halves: VoiceSubtitle, which splits a message into lines and
 * requests them over time, and SubtitleCanvas, which places the text before the head. The
 * constructor registers and loads a "Voices" scene whose callback declares the signals, binds the
 * messages and fills the fields the tests use. Requests are recorded in shown in the order they
 * arrive, with "(hide)" for a hide request.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class SubtitleTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly List<string> shown = new();
    private VoiceSubtitle subtitle = null!;
    private SubtitleCanvas canvas = null!;
    private Node head = null!;
    private SignalBus signals;

    public SubtitleTests()
    {
        headless.World.Scenes.Register("Voices", scene =>
        {
            var bus = scene.Container.Signals;
            bus.Declare<SubtitleSignals.RequestShow>();
            bus.Declare<SubtitleSignals.RequestHide>();
            bus.Declare<SubtitleSignals.Pause>();
            bus.Declare<SubtitleSignals.UnPause>();
            bus.Declare<SubtitleSignals.SwitchForceDisplay>();
            bus.Declare<SequenceSignals.LoadFontAsset>();
            bus.Subscribe<SubtitleSignals.RequestShow>(show => shown.Add(show.Text));
            bus.Subscribe<SubtitleSignals.RequestHide>(_ => shown.Add("(hide)"));
            // The first message has an empty line in the middle and the second consists only of
            // line breaks; empty lines must be skipped, which leaves two lines and none.
            var messages = scene.Container.Bind(new MessageInstaller.MessageDictionary(new[]
            {
                Message("two_lines", "Good evening,\n\ncolonies!"),
                Message("line_ends", "\n\n"),
            }));
            messages.Rebuild();
            subtitle = scene.CreateRoot("Voice").Add(new VoiceSubtitle());
            head = scene.CreateRoot("Head");
            var root = scene.CreateRoot("Subtitles");
            // With smoothTime 0 the text reaches its place within one step, so positions can be
            // checked right after a single Step.
            canvas = root.Add(new SubtitleCanvas
            {
                subtitleText = root.AddChild("Text").Add(new WorldText()),
                head = head,
                smoothTime = 0f,
                distance = 3f,
            });
        });
        // Load runs the callback above, which is why the fields are non-null from here on.
        signals = headless.World.Scenes.Load("Voices")!.Container.Signals;
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void LinesShareTheClipsLengthAndTheSubtitleHidesAfterTheLast()
    {
        // The first line is requested inside Play, before any frame has passed.
        subtitle.Play("two_lines", 4f);
        Assert.Equal(new[] { "Good evening," }, shown);

        // The first line holds for 16 steps and gives way on the 17th; the second also lasts 17.
        // Counting the empty line would cut the clip into thirds and bring the change earlier.
        headless.Step(16);
        Assert.Equal(new[] { "Good evening," }, shown);
        headless.Step();
        Assert.Equal("colonies!", shown[^1]);
        headless.Step(17);
        Assert.Equal("(hide)", shown[^1]);
        Assert.Equal(-1, subtitle.textIndex);
    }

    [Theory]
    [InlineData("no_such_line")]
    [InlineData("line_ends")]
    public void AKeyWithNothingToShowLeavesTheRunningSubtitleAlone(string key)
    {
        subtitle.Play("two_lines", 4f);
        headless.Step(4);

        subtitle.Play(key, 1f);
        // 4 + 13 makes 17 steps, just when the second line is due, so the failed Play neither
        // restarted the running timing nor sent a hide request.
        headless.Step(13);

        Assert.Equal(new[] { "Good evening,", "colonies!" }, shown);
    }

    [Fact]
    public void SwitchedOffTheTextHidesAndStaysWhereItWas()
    {
        var text = canvas.subtitleText!.Node;
        // The head moves, but with forced display off the canvas must not drag the hidden text
        // along.
        head.LocalPosition = new Vector3(1f, 1.6f, 0f);
        headless.Step();

        Assert.False(text.ActiveSelf);
        Assert.Equal(Vector3.Zero, text.Position);
    }

    [Fact]
    public void ForcedOnTheTextStandsBeforeTheHeadAndFacesTheSameWay()
    {
        var text = canvas.subtitleText!.Node;
        signals.Fire(new SubtitleSignals.SwitchForceDisplay { display = true });
        head.LocalPosition = new Vector3(1f, 1.6f, 0f);
        // A yaw of 90 degrees turns the head towards +X, so the text stands at 1 + distance 3 = 4,
        // level with the head at 1.6.
        head.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        headless.Step();

        Assert.True(text.ActiveSelf);
        Assert.Equal(4f, text.Position.X, 3);
        Assert.Equal(1.6f, text.Position.Y, 3);
        Assert.Equal(0f, Vector3.Distance(head.Forward, text.Forward), 3);
    }

    [Fact]
    public void WithHysteresisTheTextRestsUntilTheGazeTurnsFarAwayThenFollowsIn()
    {
        var text = canvas.subtitleText!.Node;
        canvas.followStartYaw = 30f;
        canvas.followStopYaw = 5f;
        signals.Fire(new SubtitleSignals.SwitchForceDisplay { display = true });
        text.Position = new Vector3(0f, 0f, 3f);

        // 20 degrees is under followStartYaw, so the text stays put; the 40 degrees below exceeds
        // 30 and starts the follow.
        head.LocalEulerAngles = new Vector3(0f, 20f, 0f);
        headless.Step();
        Assert.Equal(new Vector3(0f, 0f, 3f), text.Position);

        head.LocalEulerAngles = new Vector3(0f, 40f, 0f);
        headless.Step();
        var followed = text.Position;
        // The yaw is recovered from the position. The text goes all the way to 40 and does not
        // rest at the edge of the 5 degree stop range.
        Assert.Equal(40f, MathF.Atan2(followed.X, followed.Z) * 180f / MathF.PI, 1);
    }

    /// <summary>
    /// The first table names the loaded headset twice, with 10 and then 12, and the later entry
    /// wins. The second does not name it, so the pitch stays 0.
    /// </summary>
    [Theory]
    [InlineData("OpenVR:5,Oculus:10,Oculus:12", 12f)]
    [InlineData("OpenVR:5,PlayStationVR:7", 0f)]
    public void TheLastEntryNamingTheLoadedHeadsetSetsThePitch(string table, float pitch)
    {
        var scene = headless.World.Scenes.Get("Voices")!;
        var root = scene.CreateRoot("Tilted");
        var tilted = root.Add(new SubtitleCanvas
        {
            subtitleText = root.AddChild("Text").Add(new WorldText()),
            devicePitchAdjustInfo = table.Split(',').Select(entry => entry.Split(':'))
                .Select(pair => new SubtitleCanvas.DevicePitchAdjustInfo(pair[0], float.Parse(pair[1],
                    System.Globalization.CultureInfo.InvariantCulture))).ToList(),
        });
        headless.Step();

        Assert.Equal(pitch, tilted.PitchAdjust);
    }

    /// <summary>
    /// Each message carries a single text, the one entry in its array.
    /// </summary>
    private static MessageInstaller.MessageData Message(string key, string en) => new(key, new[] { en });
}
