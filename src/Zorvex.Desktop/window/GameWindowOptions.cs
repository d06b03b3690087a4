namespace Zorvex.Desktop;

/// <summary>How to open the game window. Sizes are in window units, which high-density screens scale.</summary>
public sealed record GameWindowOptions
{
    public string Title { get; init; } = "Zorvex";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Resizable { get; init; } = true;

    public bool Fullscreen { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>Samples a pixel for smoothed edges; 0 or 1 turns multisampling off.</summary>
    public int Samples { get; init; } = 4;

    /// <summary>Opens without showing, for tests and captures.</summary>
    public bool Hidden { get; init; }
}
