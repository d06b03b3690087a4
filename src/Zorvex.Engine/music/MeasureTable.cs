namespace Zorvex.Engine;

/// <summary>
/// The measures of one music part laid end to end, each ending where the next begins. It is computed from the
/// score alone, so the baked audio and the game's clock agree without either reading the other.
/// </summary>
public sealed class MeasureTable
{
    private readonly Measure[] measures;
    private readonly double[] firstBeats;

    public MeasureTable(IReadOnlyList<int> beatCounts, double bpm)
    {
        if (beatCounts.Count == 0)
        {
            throw new ArgumentException("A part needs at least one measure.", nameof(beatCounts));
        }

        if (!(bpm > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(bpm), bpm, "Tempo must be positive.");
        }

        var beatSeconds = 60.0 / bpm;
        measures = new Measure[beatCounts.Count];
        firstBeats = new double[beatCounts.Count];
        var beats = 0;
        for (var i = 0; i < beatCounts.Count; i++)
        {
            if (beatCounts[i] < 1)
            {
                throw new ArgumentOutOfRangeException(nameof(beatCounts), beatCounts[i], "A measure needs a beat.");
            }

            // Start times come from whole beats, never from a running sum, so long parts do not drift.
            measures[i] = new Measure(beats * beatSeconds, beatCounts[i], beatSeconds);
            firstBeats[i] = beats;
            beats += beatCounts[i];
        }

        TotalBeats = beats;
        TotalSeconds = beats * beatSeconds;
    }

    public IReadOnlyList<Measure> Measures => measures;

    public int Count => measures.Length;

    public int TotalBeats { get; }

    public double TotalSeconds { get; }

    public Measure this[int index] => measures[index];

    /// <summary>Length of the part in whole samples at a sample rate; the baked audio has exactly this many.</summary>
    public long SampleCount(int sampleRate) => SecondsToSample(TotalSeconds, sampleRate);

    public static long SecondsToSample(double seconds, int sampleRate) =>
        (long)Math.Round(seconds * sampleRate, MidpointRounding.AwayFromZero);

    /// <summary>Time in seconds of a position counted in beats from the start of the part.</summary>
    public double BeatToSeconds(double beat)
    {
        var index = MeasureAtBeat(beat);
        var measure = measures[index];
        return measure.StartSeconds + (beat - firstBeats[index]) * measure.BeatSeconds;
    }

    /// <summary>Index of the measure that holds a time, or -1 outside the part.</summary>
    public int MeasureAt(double seconds)
    {
        if (seconds < 0 || seconds >= TotalSeconds)
        {
            return -1;
        }

        for (var i = measures.Length - 1; i > 0; i--)
        {
            if (measures[i].StartSeconds <= seconds)
            {
                return i;
            }
        }

        return 0;
    }

    private int MeasureAtBeat(double beat)
    {
        for (var i = firstBeats.Length - 1; i > 0; i--)
        {
            if (firstBeats[i] <= beat)
            {
                return i;
            }
        }

        return 0;
    }
}
