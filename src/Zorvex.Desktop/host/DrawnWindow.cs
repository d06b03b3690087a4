namespace Zorvex.Desktop;

/// <summary>
/// The game window as the frame loop sees it: the OpenGL window, the renderer that draws into it, and the
/// world's draw list, which the builder fills at the end of every frame.
/// </summary>
internal sealed class DrawnWindow : IHostWindow
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly DrawListBuilder builder;

    private DrawnWindow(GameWindow window, World world)
    {
        this.window = window;
        renderer = new GlRenderer(window.Gl);
        builder = DrawListBuilder.Attach(world);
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
        var (width, height) = window.PixelSize;
        renderer.Render(builder.List, width, height);
        window.SwapBuffers();
    }

    public void Dispose()
    {
        builder.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
