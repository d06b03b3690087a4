namespace Zorvex.Engine;

/// <summary>
/// The running program as the game sees it: its data folder, its screen, focus, and the way out. Hosts keep it
/// true (the <c>Report</c> methods are theirs to call); the game reads it and makes requests.
/// </summary>
public sealed class Application
{
    private bool quitting;

    public Application(LaunchOptions options, bool isHeadless)
    {
        Options = options;
        IsHeadless = isHeadless;
        ScreenWidth = options.Width;
        ScreenHeight = options.Height;
    }

    public LaunchOptions Options { get; }

    public string DataDirectory => Options.DataDirectory;

    /// <summary>True when no window exists: tests, playtests and replays.</summary>
    public bool IsHeadless { get; }

    /// <summary>Drawable size in pixels.</summary>
    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>What the window is, or is asked to become; the host switches on the next frame.</summary>
    public bool Fullscreen { get; set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised once before the world ends, window closed or quit asked for: the place to save.</summary>
    public event Action? Quitting;

    public event Action<bool>? FocusChanged;

    public event Action<int, int>? ScreenResized;

    /// <summary>Asks the host to end after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void ReportScreenSize(int width, int height)
    {
        if (width == ScreenWidth && height == ScreenHeight)
        {
            return;
        }

        ScreenWidth = width;
        ScreenHeight = height;
        ScreenResized?.Invoke(width, height);
    }

    public void ReportFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        FocusChanged?.Invoke(focused);
    }

    /// <summary>Runs the save hooks, once however often it is called; a failing hook is logged, the rest run.</summary>
    public void ReportQuitting()
    {
        if (quitting)
        {
            return;
        }

        quitting = true;
        IsQuitRequested = true;
        if (Quitting is null)
        {
            return;
        }

        foreach (var hook in Quitting.GetInvocationList())
        {
            try
            {
                ((Action)hook)();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "quit hook");
            }
        }
    }
}
