namespace Zorvex.Desktop;

/// <summary>
/// What the frame loop needs of the window and whatever draws into it. The platform's events are read by the
/// loop itself, so a window only shows frames and follows size and full-screen requests.
/// </summary>
internal interface IHostWindow : IDisposable
{
    /// <summary>The platform's id for the window, to match its events.</summary>
    uint Id { get; }

    /// <summary>The platform's window handle.</summary>
    nint Handle { get; }

    /// <summary>Drawable size in pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>Asks for full screen or a window; the platform reports when it has switched.</summary>
    void SetFullscreen(bool fullscreen);

    /// <summary>The drawable changed size to these pixels.</summary>
    void Resized(int width, int height);

    /// <summary>Draws the world's finished frame and shows it.</summary>
    void Present(World world);
}
