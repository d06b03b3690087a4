namespace Zorvex.Content;

/// <summary>How one group of Gruum opponents plays in a stage.</summary>
public sealed record GruumOpponentSettings
{
    public int Count { get; init; } = 3;

    /// <summary>Metres between neighbours, across the row.</summary>
    public float Spacing { get; init; } = 1.6f;

    /// <summary>Degrees about the vertical; 180 faces a player at the origin looking along +z.</summary>
    public float Yaw { get; init; } = 180f;

    /// <summary>The beat (playback clock) the group teleports in on.</summary>
    public MainMusicSignals.BeatComeArg Appear { get; init; }

    /// <summary>The music part whose measure <see cref="LeaveMeasure"/> sends the group away.</summary>
    public int LeavePart { get; init; }

    /// <summary>The measure (playback clock) of the exit; 0 sends the group away as <see cref="LeavePart"/> begins.</summary>
    public int LeaveMeasure { get; init; }
}
