/*
 * Draws the shared stage through the real renderer and judges it by reading pixels back. Each test
 * has a local Shoot function that steps the world, renders, saves a picture and returns the bytes,
 * and the helpers at the end turn those bytes into colours and counts. The pictures build on each
 * other: effects switched on for one stay on for later ones unless they run out, so the order of
 * the shots matters.
 */
using Xunit.Abstractions;
using Zorvex.Content;
using Zorvex.Desktop;
using Zorvex.Tests.Desktop.Drawing;

namespace Zorvex.Tests.Content;

/// <summary>
/// The shared looks drawn in a real window: a gradient sky, a flare an occluder hides, the title card, the camera
/// shake and a fade to black. Each moment is saved as a picture beside the test assembly and checked by pixel.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CoreLooksWindowTests
{
    private const double FrameSeconds = 1 / 60.0;

    private readonly ITestOutputHelper output;

    public CoreLooksWindowTests(ITestOutputHelper output) => this.output = output;

    [NeedsDisplayFact]
    public void SkyFlareTitleCardShakeAndFadeShowInTheWindow()
    {
        // Disposal runs in reverse order, so the stage and the renderer are released while the
        // window and its graphics context still exist.
        using var window = new GameWindow(new GameWindowOptions { Title = "Core looks", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var stage = new CoreLooksStage();
        var (width, height) = window.PixelSize;
        // Steps the given number of frames but renders only the last, so 40 frames show the stage
        // two thirds of a second on.
        byte[] Shoot(string name, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                window.PumpEvents();
                stage.World.Step(FrameSeconds);
            }

            renderer.Render(stage.Builder.List, width, height);
            window.Gl.Finish();
            // Read before the buffers are swapped, since the back buffer's contents are undefined
            // afterwards.
            var pixels = renderer.ReadPixels(width, height);
            var path = Path.Combine(AppContext.BaseDirectory, $"core-looks-{name}.png");
            GlRenderer.SavePng(path, pixels, width, height);
            output.WriteLine(path);
            window.SwapBuffers();
            return pixels;
        }

        var flareAt = stage.ToPixel(stage.Flare.Node.Position, width, height);
        var centre = (width / 2, height / 2);
        stage.Card.StartPlay();
        var open = Shoot("sky-flare-title", frames: 40);
        Assert.True(stage.Card.TitleObject!.ActiveSelf, "the title card is up");
        // Four pixels below the top edge only the sky is expected, and its top colour 0x1B1446 has
        // more blue (70) than red (27) or green (20).
        var sky = At(open, width, (width / 2, 4));
        Assert.True(sky.B > sky.G && sky.B > sky.R, $"the top of the sky reads {sky}");
        Assert.True(At(open, width, flareAt).R > 0.6f, $"the flare reads {At(open, width, flareAt)}");

        stage.Occluder.SetActive(true);
        var hidden = Shoot("flare-hidden", frames: 2);
        // Compared with the earlier picture and not with zero, because the sky still shows where
        // the flare was.
        Assert.True(At(hidden, width, flareAt).R < At(open, width, flareAt).R - 0.3f, "the occluder hides the flare");

        stage.Shake.Shake(1f, 0.2f);
        var shaken = Shoot("shake", frames: 2);
        Assert.True(Differing(hidden, shaken) > 2000, "the shaken view moved");

        // The default fade-out runs clear, white, black; the fade-in after it opens from black.
        stage.Fader.SetDuration(1f);
        stage.Fader.StartFadeOut();
        // With a duration of one second, 36 frames reach 0.6 s, in the white part. The next 40
        // bring it to about 1.27 s, past the end, so the screen must be fully black.
        var white = Shoot("fade-out-white", frames: 36);
        var covered = Shoot("fade-out-black", frames: 40);
        stage.Fader.StartFadeIn();
        var opening = Shoot("fade-in-half", frames: 30);
        // The picture from before the shake and the fades serves as full brightness. Half a second
        // into the fade-in the centre must lie clearly between black and that value.
        var lit = Brightness(At(hidden, width, centre));
        Assert.True(Brightness(At(white, width, centre)) > 2.5f, $"white fade reads {At(white, width, centre)}");
        Assert.Equal(Color.Black, At(covered, width, centre));
        Assert.InRange(Brightness(At(opening, width, centre)), lit * 0.2f, lit * 0.8f);
    }

    [NeedsDisplayFact]
    public void TheBroadcastFrameDimsTheEdgesAndTheChannelEffectDropsRed()
    {
        CoreMaterials.RegisterResources();
        using var window = new GameWindow(new GameWindowOptions { Title = "Image effects", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var stage = new CoreLooksStage();
        var (width, height) = window.PixelSize;
        byte[] Shoot(string name)
        {
            window.PumpEvents();
            stage.World.Step(FrameSeconds);
            renderer.Render(stage.Builder.List, width, height);
            window.Gl.Finish();
            var pixels = renderer.ReadPixels(width, height);
            GlRenderer.SavePng(Path.Combine(AppContext.BaseDirectory, $"core-looks-{name}.png"), pixels, width, height);
            window.SwapBuffers();
            return pixels;
        }

        var flareAt = stage.ToPixel(stage.Flare.Node.Position, width, height);
        // Eight pixels in from the left and bottom edges, where the frame should darken the view.
        var corner = (8, height - 8);
        var plain = Shoot("effects-none");
        stage.Camera.Node.Add(new SpotLightQuad { mat = BroadcastFrame.Material() });
        var framed = Shoot("effects-frame");
        // The frame effect stays on the camera, so the last picture passes through both effects.
        var channels = stage.Camera.Node.Add(new ShaderControl.Effect());
        Shoot("effects-channels-start");
        // Set after the effect has already drawn a frame, so the change has to reach a running
        // effect. Red isn't listed and must therefore disappear.
        channels.keywords = new[] { "ENABLE_GREEN_CHANNEL", "ENABLE_BLUE_CHANNEL" };
        var noRed = Shoot("effects-no-red");

        Assert.True(Brightness(At(framed, width, corner)) < Brightness(At(plain, width, corner)) * 0.8f,
            $"the corner reads {At(framed, width, corner)} against {At(plain, width, corner)}");
        Assert.True(At(framed, width, flareAt).R > 0.6f, $"the middle keeps its light: {At(framed, width, flareAt)}");
        Assert.True(At(noRed, width, flareAt).R < 0.05f, $"red is gone: {At(noRed, width, flareAt)}");
        Assert.True(At(noRed, width, flareAt).G > 0.3f, $"green stays: {At(noRed, width, flareAt)}");
    }

    /// <summary>
    /// The sum runs from 0 for black to 3 for white, which is why 2.5 counts as nearly white.
    /// </summary>
    private static float Brightness(Color color) => color.R + color.G + color.B;

    private static Color At(byte[] rgba, int width, (int X, int Y) p)
    {
        // Rows follow each other from the top with four bytes a pixel: in a window 100 wide, (8,
        // 2) starts at byte 832. An X beyond the width would silently read from a later row.
        var i = ((p.Y * width) + p.X) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
    }

    /// <summary>
    /// Counts changed pixels, however small the change, and ignores alpha. Both pictures must have
    /// the same size.
    /// </summary>
    private static int Differing(byte[] a, byte[] b)
    {
        var count = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            count += a[i] != b[i] || a[i + 1] != b[i + 1] || a[i + 2] != b[i + 2] ? 1 : 0;
        }

        return count;
    }
}
