/*
 * Plays the engine fixture for 2.4 seconds of fixed steps and checks both the scene's state and
 * the picture it leaves in the window. The test method gathers the hand's travel and the deepest
 * blink while stepping, renders just the end of the run, and saves the pixels as a PNG before
 * asserting on them. Three helpers then look for the figure, the particles and the text,
 * projecting world points or caption boxes to pixels and testing the colours there. The colour
 * limits follow the fixture's palette, so a change to one affects the other.
 */
using Xunit.Abstractions;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;

namespace Zorvex.Tests.Desktop.Fixtures;

[Collection(WindowCollection.Name)]
public sealed class EngineFixtureWindowTests
{
    private const int Width = EngineFixture.Width;
    private const int Height = EngineFixture.Height;
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Into the groove, with the sparkles and smoke grown to their steady count.</summary>
    private const float ShotSeconds = 2.4f;

    private readonly ITestOutputHelper output;

    public EngineFixtureWindowTests(ITestOutputHelper output) => this.output = output;

    [NeedsDisplayFact]
    public void WindowDrawsTheDancingFigureParticlesAndTextInThreeScripts()
    {
        var errors = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && entry.Message.Contains("shader", StringComparison.Ordinal))
            {
                errors.Add(entry.Message);
            }
        }

        Log.AddSink(Collect);
        using var window = new GameWindow(new GameWindowOptions { Title = "Engine fixture", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var scene = new EngineFixture();
        Assert.Equal((Width, Height), window.PixelSize);

        var hand = FixtureBones.Find(scene.Figure, "LeftHand");
        var handAtStart = Vector3.Zero;
        var shut = 0f;
        var frames = (int)(ShotSeconds / FrameSeconds);
        for (var frame = 0; frame < frames; frame++)
        {
            window.PumpEvents();
            scene.World.Step(FrameSeconds);
            if (frame == 0)
            {
                // Read after the first step, when the animator has posed the arm; from the bind
                // T-pose, the drop into the groove would count as movement by itself.
                handAtStart = hand.Position;
            }

            // The lids are shut for a moment only, so the peak is kept: they close and open within
            // 0.08 s either side of 1.3 s, and the 78th step falls on 78 / 60 = 1.3 s. By the shot
            // they are open again.
            shut = MathF.Max(shut, scene.Body.GetBlendShapeWeight("Blink_L"));
            // Stepping needs no drawing, so only the last three of the 144 steps are rendered in
            // the loop.
            if (frame >= frames - 3)
            {
                renderer.Render(scene.Builder.List, Width, Height);
                window.SwapBuffers();
            }
        }

        // Draws the last step once more without a swap, so the back buffer still holds the picture
        // for ReadPixels and agrees with the node positions read below.
        renderer.Render(scene.Builder.List, Width, Height);
        window.Gl.Finish();
        var pixels = renderer.ReadPixels(Width, Height);
        var path = Path.Combine(AppContext.BaseDirectory, "engine-fixture.png");
        GlRenderer.SavePng(path, pixels, Width, Height);
        output.WriteLine($"{path}: {renderer.DrawCalls} draws, {renderer.Triangles} triangles");
        Log.RemoveSink(Collect);
        Assert.Empty(errors);

        // The animation moves the hand and closes the lids; the picture shows the result.
        Assert.True(Vector3.Distance(handAtStart, hand.Position) > 0.1f, "the groove should move the hand");
        Assert.True(shut > 90f, $"the blink should close the lids, reached {shut}");
        var picture = new Picture(pixels);
        AssertFigure(scene, picture);
        AssertParticles(scene, picture);
        AssertText(scene, picture);
    }

    private static void AssertFigure(EngineFixture scene, Picture picture)
    {
        var chest = picture.At(scene.ToPixel(FixtureBones.Find(scene.Figure, "Spine2").Position));
        Assert.True(chest.R > 0.45f && chest.R > chest.G * 1.5f && chest.R > chest.B * 1.5f,
            $"the red top should fill the chest, read {chest}");
        var head = FixtureBones.Find(scene.Figure, "Head");
        // The offset, 5 cm up and 9 cm forward in the head bone's own space, moves the sample from
        // the joint to the face.
        var face = picture.At(scene.ToPixel(head.TransformPoint(new Vector3(0, 0.05f, 0.09f))));
        Assert.True(face.R > 0.5f && face.R > face.B, $"skin should show on the face, read {face}");
    }

    private static void AssertParticles(EngineFixture scene, Picture picture)
    {
        // Sparks are small and moving: look for gold anywhere round the emitter.
        var sparks = picture.Count(scene.ToPixel(scene.Sparkles.Node.Position), 90,
            c => c.R > 0.75f && c.G > 0.55f && c.B < c.G);
        Assert.True(sparks > 20, $"{sparks} golden pixels round the sparkles");

        // Smoke is grey over the night-blue backdrop: red and blue come close together.
        var above = scene.Smoke.Node.Position + new Vector3(0, 0.6f, 0);
        // The backdrop's own colour fails both tests: its red is about 0.11, under 0.22, and its
        // blue is 0.17 higher, over the 0.1 allowed.
        var smoke = picture.Count(scene.ToPixel(above), 60, c => c.R > 0.22f && MathF.Abs(c.R - c.B) < 0.1f);
        Assert.True(smoke > 200, $"{smoke} grey pixels above the smoke's source");

        // The trail is a vertex-coloured ribbon: cyan, brightest near the hand it leaves.
        var trail = picture.Count(scene.ToPixel(scene.Trail.Node.Position), 60,
            c => c.B > 0.7f && c.G > 0.6f && c.R < c.G * 0.8f);
        Assert.True(trail > 40, $"{trail} cyan pixels along the hand's trail");
    }

    private static void AssertText(EngineFixture scene, Picture picture)
    {
        for (var line = 0; line < EngineFixture.Lines.Length; line++)
        {
            var (x, y, w, h) = EngineFixture.CaptionPixels(line);
            var ink = picture.Count((x + (w / 2), y + (h / 2)), w / 2, h / 2, c => c.R > 0.85f && c.G > 0.8f);
            // The band's colour has 0.08 in red and 0.19 in blue, so it counts as ground. Asking
            // for more ground than ink tells lettering on a dark band from a bright patch.
            var ground = picture.Count((x + (w / 2), y + (h / 2)), w / 2, h / 2, c => c.R < 0.15f && c.B < 0.3f);
            Assert.True(ink > 150 && ground > ink, $"caption {line}: {ink} lit and {ground} dark pixels");
        }

        var sign = picture.Count(scene.ToPixel(scene.Sign.Node.Position), 250, 40,
            c => c.R > 0.85f && c.G > 0.85f && c.B > 0.85f);
        // Only the white word counts: the magenta one has 0.25 in green, below the limit.
        Assert.True(sign > 150, $"{sign} white pixels on the sign");

        // The world canvas: a red plate with light letters, both seen through the camera.
        var panel = scene.ToPixel(scene.OnAir.Node.Position);
        var plate = picture.Count(panel, 40, 15, c => c.R > 0.6f && c.G < 0.3f && c.B < 0.35f);
        var letters = picture.Count(panel, 40, 15, c => c.R > 0.85f && c.G > 0.8f);
        Assert.True(plate > 300 && letters > 60, $"on-air panel: {plate} red and {letters} light pixels");
    }
}
