/*
 * Remembers the last position looked up in the music and tells, tick by tick, whether the measure
 * or only the beat has moved since. The owner calls Tick with a time and then reads the
 * properties, which hold that position until the next call. It fires nothing itself.
 */
namespace Zorvex;

/// <summary>One tracked musical position: which part, measure and beat a time falls in.</summary>
public sealed class MeasureBeat
{
    private const float DefaultBpm = 144f;

    private float bpm = DefaultBpm;
    private int partId;
    private int nextPartId;
    private int partType;
    private int measure;
    private int partMeasureCount;
    private int beatInMeasure;

    public enum TickResult
    {
        None = 0,
        MeasureChanged = 1,
        BeatCome = 2,
    }

    public int Measure => measure;

    public int BeatInMeasure => beatInMeasure;

    public int PartId => partId;

    public int NextPartId => nextPartId;

    public int PartMeasureCount => partMeasureCount;

    public float Bpm => bpm;

    public Music.PartType PartType => (Music.PartType)partType;

    /// <summary>Moves to the position at <paramref name="sec"/>; a skipped beat is not caught up.</summary>
    public TickResult Tick(float sec, Music music)
    {
        // Kept before the lookup, which overwrites both fields.
        var oldMeasure = measure;
        var oldBeat = beatInMeasure;
        measure = music.GetMeasureIndex(sec, out beatInMeasure, out var partIndex, out bpm);
        // Outside the measures, measure and beat become -1 while the part fields keep their
        // values; the next measure found then counts as a change.
        if (measure < 0)
        {
            return TickResult.None;
        }

        var part = music.GetPartData(partIndex);
        partId = part.id;
        partMeasureCount = part.measureCount;
        partType = (int)part.partType;
        // In the music's last part the id keeps its former value, 0 if none was ever set.
        if (partIndex + 1 < music.PartCount)
        {
            nextPartId = music.GetPartData(partIndex + 1).id;
        }

        // Tested first, so a tick that moves both measure and beat returns MeasureChanged alone.
        if (measure != oldMeasure)
        {
            return TickResult.MeasureChanged;
        }

        return beatInMeasure != oldBeat ? TickResult.BeatCome : TickResult.None;
    }

    public void Reset()
    {
        bpm = DefaultBpm;
        partId = 0;
        nextPartId = 0;
        partType = 0;
        measure = 0;
        partMeasureCount = 0;
        beatInMeasure = 0;
    }
}
