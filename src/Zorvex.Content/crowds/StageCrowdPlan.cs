namespace Zorvex.Content;

/// <summary>
/// Where and when a stage's crowds play, for <see cref="StageCrowds.Add"/>. Places are metres in the stage's
/// space with the player at the origin looking along +z; the defaults suit a deck with the host to the front left,
/// the caller ahead and the monitor to the right. Timings are the stage's own and must be given.
/// </summary>
public sealed record StageCrowdPlan
{
    /// <summary>The music part whose chapter ends free the captives.</summary>
    public required int RescuePart { get; init; }

    /// <summary>
    /// The measure of the rescue part on which the first cage's bars sink and the second cage teleports in:
    /// after the first chapter's end, before the second chapter's first call.
    /// </summary>
    public required int SecondCageMeasure { get; init; }

    /// <summary>The part as which the second cage's bars sink.</summary>
    public required int AfterRescuePart { get; init; }

    /// <summary>Captives in each cage.</summary>
    public int Captives { get; init; } = 6;

    /// <summary>The rescued crowd: its centre, behind the host, facing the player.</summary>
    public Vector3 CrowdPlace { get; init; } = new(-2.4f, 0f, 7.2f);

    public Vector3 FirstCagePlace { get; init; } = new(-4.8f, 0f, 5.6f);

    public Vector3 SecondCagePlace { get; init; } = new(4.6f, 0f, 6.4f);

    /// <summary>The audience's centre, at the back of the deck.</summary>
    public Vector3 AudiencePlace { get; init; } = new(0f, 0f, 11.8f);

    /// <summary>Spectators in the audience; 0 for none.</summary>
    public int Spectators { get; init; } = 24;

    /// <summary>Where the burst of a pose struck right shows: in front of the player's eyes.</summary>
    public Vector3 PoseBurstPlace { get; init; } = new(0f, 1.45f, 1.3f);

    /// <summary>When set, a finale crowd bursts in on this beat (early clock) and celebrates on <see cref="FinaleJoy"/>.</summary>
    public MainMusicSignals.BeatComeArg? FinaleAppear { get; init; }

    public MainMusicSignals.BeatComeArg FinaleJoy { get; init; }

    /// <summary>The finale crowd's centre: around the caller's ring, once the fight is over.</summary>
    public Vector3 FinalePlace { get; init; } = new(0f, 0f, 6.4f);
}
