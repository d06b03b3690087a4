namespace Zorvex.Desktop;

/// <summary>
/// The game window as the frame loop sees it: the OpenGL window, the renderer that draws into it, and the
/// world's draw list, which the builder fills at the end of every frame. Overlay canvases scale to the drawable
/// size, reported to the interface every frame so the next frame lays out for the window as it is.
/// </summary>
internal sealed class DrawnWindow : IHostWindow
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly DrawListBuilder builder;
    private readonly UiSystem ui;

    private DrawnWindow(GameWindow window, World world)
    {
        this.window = window;
        renderer = new GlRenderer(window.Gl);
        builder = DrawListBuilder.Attach(world);
        ui = UiSystem.For(world);
        ReportSize();
    }

    public uint Id => window.Id;

    public nint Handle => window.Handle;

    public (int Width, int Height) PixelSize => window.PixelSize;

    /// <summary>Opens the window for a world; on failure gives null and one line saying why.</summary>
    public static DrawnWindow? Open(World world, LaunchOptions options, out string? error)
    {
        try
        {
            var window = new GameWindow(new GameWindowOptions
            {
                Width = options.Width,
                Height = options.Height,
                VSync = options.FrameRate is null,
            });
            error = null;
            return new DrawnWindow(window, world);
        }
        catch (DisplayUnavailableException exception)
        {
            error = exception.Message;
            return null;
        }
    }

    public void SetFullscreen(bool fullscreen) => window.IsFullscreen = fullscreen;

    public void Resized(int width, int height)
    {
        // The drawable size is read afresh every frame.
    }

    public void Present(World world)
    {
        var (width, height) = ReportSize();
        renderer.Render(builder.List, width, height);
        window.SwapBuffers();
    }

    private (int Width, int Height) ReportSize()
    {
        var (width, height) = window.PixelSize;
        ui.ScreenSize = new Vector2(width, height);
        return (width, height);
    }

    public void Dispose()
    {
        builder.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
