namespace Zorvex;

/// <summary>
/// A music position compared by value: measure and beat in the measure counted from 0 inside a part, and the
/// part's id. The beat clock's early signal is handed to the beat-driven prop switchers in this form.
/// </summary>
public readonly record struct BeatTiming(int measure, int beatInMeasure, int partId)
{
    /// <summary>The beat before this one, assuming four beats a measure in the same part.</summary>
    public BeatTiming PreviousBeat(int beatsPerMeasure) => beatInMeasure == 0
        ? new BeatTiming(measure - 1, beatsPerMeasure - 1, partId)
        : this with { beatInMeasure = beatInMeasure - 1 };
}
