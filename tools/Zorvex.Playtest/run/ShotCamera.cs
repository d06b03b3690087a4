using Zorvex.Desktop;

namespace Zorvex.Playtest;

/// <summary>
/// Draws the world through OpenGL into a hidden window, the way the game window does, and saves what it shows
/// as PNG pictures, numbered in the order taken.
/// </summary>
public sealed class ShotCamera : IDisposable
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly DrawListBuilder builder;
    private readonly string directory;
    private int taken;

    private ShotCamera(GameWindow window, World world, string directory)
    {
        this.window = window;
        this.directory = directory;
        renderer = new GlRenderer(window.Gl);
        builder = DrawListBuilder.Attach(world);
    }

    public int Taken => taken;

    /// <summary>The most draw calls and triangles one drawn frame took.</summary>
    public int MaxDrawCalls { get; private set; }

    public int MaxTriangles { get; private set; }

    /// <summary>What the renderer holds on the graphics card now.</summary>
    public GpuObjectCounts GpuObjects => renderer.GpuObjects;

    /// <summary>Draws the frame as it stands into the window without saving it; returns the wall milliseconds.</summary>
    public double Draw()
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        window.PumpEvents();
        var (width, height) = window.PixelSize;
        renderer.Render(builder.List, width, height);
        window.Gl.Finish();
        MaxDrawCalls = Math.Max(MaxDrawCalls, renderer.DrawCalls);
        MaxTriangles = Math.Max(MaxTriangles, renderer.Triangles);
        return System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Opens the camera before any scene loads; null and one line why when there is no display.</summary>
    public static ShotCamera? Open(World world, string directory, out string? error)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var window = new GameWindow(new GameWindowOptions
            {
                Title = "Zorvex playtest",
                Width = LaunchOptions.DefaultWidth,
                Height = LaunchOptions.DefaultHeight,
                VSync = false,
                Resizable = false,
                Hidden = true,
            });
            error = null;
            return new ShotCamera(window, world, directory);
        }
        catch (Exception exception) when (exception is DisplayUnavailableException or IOException
            or UnauthorizedAccessException)
        {
            error = exception.Message;
            return null;
        }
    }

    /// <summary>Draws the frame as it stands and saves it, named for the time and what is on screen.</summary>
    public string Take(double seconds, string label)
    {
        window.PumpEvents();
        var (width, height) = window.PixelSize;
        renderer.Render(builder.List, width, height);
        window.Gl.Finish();
        var pixels = renderer.ReadPixels(width, height);
        var name = FormattableString.Invariant($"{taken:D3}-{seconds:F1}s-{label}.png");
        var path = Path.Combine(directory, name);
        GlRenderer.SavePng(path, pixels, width, height);
        taken++;
        return path;
    }

    public void Dispose()
    {
        builder.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
