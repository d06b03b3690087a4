namespace Zorvex.Bake;

/// <summary>
/// Holds samples under a ceiling with a short look-ahead: the gain ramps down over the look-ahead before a peak,
/// so it never steps, and recovers slowly after it. Quiet material passes untouched.
/// </summary>
internal static class PeakLimiter
{
    private const double LookAheadSeconds = 0.002;
    private const double ReleaseSeconds = 0.08;

    public static void Apply(AudioBuffer audio, double ceiling)
    {
        var frames = audio.Frames;
        var wanted = new double[frames];
        for (var n = 0; n < frames; n++)
        {
            var peak = audio.Channels.Max(channel => Math.Abs(channel[n]));
            wanted[n] = peak > ceiling ? ceiling / peak : 1;
        }

        var lookAhead = Math.Max(1, (int)(LookAheadSeconds * audio.SampleRate));
        var gain = Smooth(ForwardMinimum(wanted, lookAhead), lookAhead);
        var release = 1 - Math.Exp(-1 / (ReleaseSeconds * audio.SampleRate));
        var current = 1.0;
        for (var n = 0; n < frames; n++)
        {
            current = Math.Min(gain[n], current + (1 - current) * release);
            foreach (var channel in audio.Channels)
            {
                channel[n] = (float)(channel[n] * current);
            }
        }
    }

    /// <summary>m[n] is the smallest of x[n..n+width].</summary>
    private static double[] ForwardMinimum(double[] x, int width)
    {
        var result = new double[x.Length];
        var window = new LinkedList<int>();
        for (var n = x.Length - 1; n >= 0; n--)
        {
            while (window.Count > 0 && x[window.Last!.Value] >= x[n])
            {
                window.RemoveLast();
            }

            window.AddLast(n);
            while (window.First!.Value > n + width)
            {
                window.RemoveFirst();
            }

            result[n] = x[window.First.Value];
        }

        return result;
    }

    /// <summary>Mean of the last <paramref name="width"/> values, each of which covers the sample it ends on.</summary>
    private static double[] Smooth(double[] m, int width)
    {
        // Before the start the gain is taken as 1, so the running sum opens with width ones.
        var result = new double[m.Length];
        double sum = width;
        for (var n = 0; n < m.Length; n++)
        {
            sum += m[n] - (n >= width ? m[n - width] : 1);
            result[n] = Math.Min(m[n], sum / width);
        }

        return result;
    }
}
