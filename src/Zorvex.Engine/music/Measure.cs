namespace Zorvex.Engine;

/// <summary>One measure of a music part, timed from the start of the part.</summary>
public readonly record struct Measure(double StartSeconds, int BeatCount, double BeatSeconds)
{
    public double Seconds => BeatCount * BeatSeconds;

    public double EndSeconds => StartSeconds + Seconds;

    /// <summary>Tempo in beats per minute.</summary>
    public double Bpm => 60.0 / BeatSeconds;
}
