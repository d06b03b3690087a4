namespace Zorvex.Bake;

/// <summary>
/// Peak level between samples as well as on them, estimated by four-times oversampling through a
/// Hann-windowed sinc, which is what a converter's reconstruction filter may reach.
/// </summary>
internal static class TruePeak
{
    private const int Oversampling = 4;
    private const int TapsPerPhase = 16;
    private static readonly double[][] Phases = BuildPhases();

    public static double Decibels(AudioBuffer audio) => AudioBuffer.ToDecibels(Linear(audio));

    public static double Linear(AudioBuffer audio)
    {
        var peak = 0.0;
        foreach (var channel in audio.Channels)
        {
            peak = Math.Max(peak, Linear(channel));
        }

        return peak;
    }

    private static double Linear(float[] x)
    {
        var peak = 0.0;
        const int half = TapsPerPhase / 2;
        for (var n = 0; n < x.Length; n++)
        {
            peak = Math.Max(peak, Math.Abs(x[n]));
            for (var p = 1; p < Oversampling; p++)
            {
                var taps = Phases[p];
                var sum = 0.0;
                for (var k = 0; k < TapsPerPhase; k++)
                {
                    var i = n + k - half + 1;
                    if ((uint)i < (uint)x.Length)
                    {
                        sum += taps[k] * x[i];
                    }
                }

                peak = Math.Max(peak, Math.Abs(sum));
            }
        }

        return peak;
    }

    /// <summary>Phase p interpolates the point p/4 of the way from sample n to n+1.</summary>
    private static double[][] BuildPhases()
    {
        var phases = new double[Oversampling][];
        const int half = TapsPerPhase / 2;
        for (var p = 0; p < Oversampling; p++)
        {
            phases[p] = new double[TapsPerPhase];
            for (var k = 0; k < TapsPerPhase; k++)
            {
                var t = (k - half + 1) - (double)p / Oversampling;
                var sinc = Math.Abs(t) < 1e-9 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t);
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * t / (half + 1));
                phases[p][k] = sinc * window;
            }
        }

        return phases;
    }
}
