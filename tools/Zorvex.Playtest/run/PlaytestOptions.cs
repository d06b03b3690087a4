namespace Zorvex.Playtest;

/// <summary>What the command line asked for.</summary>
public sealed record PlaytestOptions
{
    public const int DefaultFramesPerSecond = 60;
    public const double DefaultMinutes = 1.0;

    public string Road { get; init; } = "";

    /// <summary>The player by name, or null for the road's own.</summary>
    public string? Player { get; init; }

    /// <summary>How late the perfect player presses, in milliseconds; negative is early.</summary>
    public int OffsetMs { get; init; }

    public int FramesPerSecond { get; init; } = DefaultFramesPerSecond;

    public int Seed { get; init; } = 1;

    /// <summary>The game's data folder; null for a fresh one, removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where to save pictures; null to draw nothing.</summary>
    public string? ShotsDirectory { get; init; }

    /// <summary>Game minutes for roads that walk for a while.</summary>
    public double Minutes { get; init; } = DefaultMinutes;

    public bool List { get; init; }

    /// <summary>With pictures: draw every frame of stage play as the window would, to measure drawing.</summary>
    public bool DrawEveryFrame { get; init; }
}
