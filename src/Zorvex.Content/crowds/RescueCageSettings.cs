namespace Zorvex.Content;

/// <summary>How one cage of captives plays in a stage.</summary>
public sealed record RescueCageSettings
{
    /// <summary>Captives in the cage; each chapter frees this many times its success rate.</summary>
    public int Captives { get; init; } = 6;

    /// <summary>Music parts whose chapter ends free captives.</summary>
    public IReadOnlyList<int> RescuePartIds { get; init; } = Array.Empty<int>();

    /// <summary>Measures (early clock) at which the cage and whoever is still in it vanish.</summary>
    public IReadOnlyList<MainMusicSignals.MeasureArg> Clearance { get; init; } =
        Array.Empty<MainMusicSignals.MeasureArg>();

    /// <summary>
    /// Beats (playback clock) at which empty places in the cage get a new captive. A chapter frees places from the
    /// first, so refill between chapters for each chapter to free its full share.
    /// </summary>
    public IReadOnlyList<MainMusicSignals.BeatComeArg> Refill { get; init; } =
        Array.Empty<MainMusicSignals.BeatComeArg>();

    /// <summary>
    /// Captives not freed at a chapter's end are taken back by the spell; otherwise they wait for the next chapter.
    /// </summary>
    public bool ClearFailed { get; init; }

    /// <summary>Chooses the captives' builds and looks; two cages with different seeds hold different people.</summary>
    public int Seed { get; init; }

    /// <summary>When set, the cage stays away until this beat (playback clock) and then teleports in.</summary>
    public MainMusicSignals.BeatComeArg? Appear { get; init; }

    /// <summary>
    /// When set, the cage's bars sink away at this measure (playback clock) of this part; measure 0 sends them as
    /// the part begins.
    /// </summary>
    public (int Part, int Measure)? Leave { get; init; }

    /// <summary>Cage radius, metres.</summary>
    public float Radius { get; init; } = 1.2f;
}
