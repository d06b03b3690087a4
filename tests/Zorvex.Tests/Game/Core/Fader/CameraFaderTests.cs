/*
 * Checks the screen fader: which camera it attaches to, how its clips run, and when its end events
 * fire. The constructor builds two main cameras, adds the fader and steps once so that it finds
 * its camera; the events are noted in ends in the order they come. The tests then count frames of
 * 0.125 s against the length of the fade.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class CameraFaderTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly CameraFader fader;
    private readonly Camera camera;
    private readonly List<string> ends = new();

    public CameraFaderTests()
    {
        var rig = headless.Scene.CreateRoot("Rig");
        // This camera has the same tag and comes first, so only the priority name can make the
        // fader choose "Eye".
        rig.AddChild("Other").Add(new Camera()).Node.Tag = CameraFader.MainCameraTag;
        camera = rig.AddChild("Eye").Add(new Camera { Near = 0.1f });
        camera.Node.Tag = CameraFader.MainCameraTag;
        fader = FadeClips.AddFader(headless.Scene).GetComponent<CameraFader>()!;
        fader.priorityCameraName = "Eye";
        fader.onFadeInEnded += () => ends.Add("in");
        fader.onFadeOutEnded += () => ends.Add("out");
        headless.Step();
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void FaderSitsJustBeyondTheNearPlaneOfThePriorityCamera()
    {
        Assert.Same(camera.Node, fader.Node.Parent);
        // The near plane at 0.1 plus a gap of 0.01; any nearer and the camera would clip the fader
        // away.
        Assert.Equal(0.11f, fader.Node.LocalPosition.Z, 5);
    }

    [Fact]
    public void FadeOutCoversTheScreenAndFadeInRevealsItOnRealTimeThroughAPause()
    {
        headless.World.Time.TimeScale = 0;
        fader.StartFadeOut();
        // A repeated call while the fade runs must not bring a second "out".
        fader.StartFadeOut();
        headless.Step(8);
        Assert.Equal(new[] { "out" }, ends);
        Assert.Equal((false, true), (fader.IsFading(), fader.IsFaderActive()));
        Assert.Equal(Color.Black, fader.CurrentColor);

        // Two seconds are 16 frames: about half transparent after 8, still fading after 15, done
        // after 16.
        fader.SetDuration(2f);
        fader.StartFadeIn();
        headless.Step(8);
        Assert.InRange(fader.CurrentColor.A, 0.4f, 0.6f);
        Assert.Equal(fader.CurrentColor, fader.GetComponent<Renderer>()!.Material!.Color);
        headless.Step(7);
        Assert.True(fader.IsFading());
        headless.Step(1);
        Assert.Equal((false, false), (fader.IsFading(), fader.IsFaderActive()));
        Assert.Equal(new[] { "out", "in" }, ends);
    }

    [Fact]
    public void FadeOutDuringAFadeInEndsTheFadeInAtOnceAndCoversFromTheClipStart()
    {
        fader.SetColor(CameraFader.ColorType.White);
        fader.StartFadeIn();
        headless.Step(3);
        fader.StartFadeOut();
        // The interrupted fade-in reports its end within the call, so code waiting for that event
        // is not left hanging.
        Assert.Equal(new[] { "in" }, ends);
        Assert.Equal(CameraFader.State.FadeOut, fader.state);
        headless.Step(4);
        // Halfway through the clip the screen is fully covered but still close to white; the
        // second half darkens it to black.
        Assert.Equal(1f, fader.CurrentColor.A, 3);
        Assert.True(fader.CurrentColor.R > 0.9f);
        headless.Step(4);
        Assert.Equal(Color.Black, fader.CurrentColor);
    }
}
