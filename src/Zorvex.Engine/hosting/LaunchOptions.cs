namespace Zorvex.Engine;

/// <summary>How the game was asked to start. Defaults are what a player gets with no options at all.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Window size in pixels.</summary>
    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Where saves and settings live.</summary>
    public string DataDirectory { get; init; } = DefaultDataDirectory();

    /// <summary>The scene to open first; null opens the game's own first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The development build: debug overlays and tools.</summary>
    public bool Debug { get; init; }

    /// <summary>Frames per second to hold to; null follows the display's refresh (vsync).</summary>
    public int? FrameRate { get; init; }

    /// <summary>The per-user data folder: the XDG data home on Linux, local application data elsewhere.</summary>
    public static string DefaultDataDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(root, "Zorvex");
    }
}
