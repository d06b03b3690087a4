/*
 * Renders the showcase scene for 25 frames into a 1280 by 720 window, then judges speed, garbage
 * and picture from that one run. The first five frames are warm-up; the other twenty are timed and
 * must allocate nothing on this thread. The last frame stays unswapped so that its pixels can be
 * read back, saved as a PNG and sampled, mostly at points that the fixture projects from the
 * world.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Zorvex.Desktop;

namespace Zorvex.Tests.Desktop.Drawing;

[Collection(WindowCollection.Name)]
public sealed class WindowDrawingTests
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly ITestOutputHelper output;

    public WindowDrawingTests(ITestOutputHelper output) => this.output = output;

    [NeedsDisplayFact]
    public void ShowcaseDrawsTheLitFigureInFrontOfTheSkyInTheRealWindow()
    {
        // The log is shared with tests running beside this one, so only the drawing's own errors are counted.
        var shaderErrors = new List<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error && entry.Message.Contains("shader", StringComparison.Ordinal))
            {
                shaderErrors.Add(entry.Message);
            }
        }

        Log.AddSink(Collect);
        using var window = new GameWindow(new GameWindowOptions { Title = "Showcase", VSync = false });
        using var renderer = new GlRenderer(window.Gl);
        using var scene = new ShowcaseFixture();
        var (width, height) = window.PixelSize;
        // The options set no size, so this pins the window's default; At also relies on it, since
        // it indexes rows by the Width constant.
        Assert.Equal((Width, Height), (width, height));

        // The first frames build programs and upload meshes; time the steady ones after them.
        const int WarmUp = 5;
        const int Frames = 25;
        var frameMilliseconds = new double[Frames - WarmUp];
        var allocatedBefore = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame == WarmUp)
            {
                // Read before the first steady frame starts, so the difference taken after the
                // loop covers frames 5 to 24 and nothing from the warm-up.
                allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            }

            var start = Stopwatch.GetTimestamp();
            window.PumpEvents();
            scene.Advance(1.1f + (frame / 60f));
            renderer.Render(scene.Builder.List, width, height);
            // Waits for the GPU, so the time below includes the drawing and not just the issuing
            // of commands.
            window.Gl.Finish();
            if (frame >= WarmUp)
            {
                frameMilliseconds[frame - WarmUp] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            // After a swap the back buffer's contents are undefined, so the last frame is kept
            // there for ReadPixels.
            if (frame < Frames - 1)
            {
                window.SwapBuffers();
            }
        }

        // Taken before the report below, whose string building allocates.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // The machine may be shared: the fastest frame says most about the drawing itself.
        output.WriteLine($"{frameMilliseconds.Min():F1} ms fastest frame, {frameMilliseconds.Average():F1} mean, "
            + $"{renderer.DrawCalls} draws, "
            + $"{renderer.Triangles} triangles, {renderer.Culled} culled, window samples {window.Samples}");
        var pixels = renderer.ReadPixels(width, height);
        var path = Path.Combine(AppContext.BaseDirectory, "showcase.png");
        // Saved ahead of the picture assertions, so the image is there to look at when one of them
        // fails.
        GlRenderer.SavePng(path, pixels, width, height);
        output.WriteLine(path);
        Log.RemoveSink(Collect);
        Assert.Empty(shaderErrors);
        Assert.Equal(0, allocated);

        var chest = At(pixels, scene.ToPixel(scene.Figure.ChestCentre, width, height));
        Assert.True(chest.R > 0.45f && chest.R > chest.B * 1.6f && chest.G > chest.B, $"figure's chest reads {chest}");
        var sky = At(pixels, (width / 2, 4));
        Assert.True(sky.B > sky.R && sky.B > sky.G && sky.B < 0.5f, $"sky reads {sky}");
        var crystal = At(pixels, scene.ToPixel(scene.CrystalInMirror, width, height));
        Assert.True(crystal.G > 0.5f && crystal.G > crystal.R && crystal.G > crystal.B * 2f,
            $"the mirror should show the crystal where {crystal} is");
        var horizon = At(pixels, scene.ToPixel(new Vector3(30f, 0.5f, 60f), width, height));
        Assert.True(horizon.B > sky.B, $"fogged horizon {horizon} should be lighter than the top of the sky {sky}");
    }

    private static Color At(byte[] rgba, (int X, int Y) p)
    {
        var i = ((p.Y * Width) + p.X) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
    }
}
