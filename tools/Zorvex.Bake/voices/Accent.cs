namespace Zorvex.Bake;

/// <summary>
/// Finds where a spoken call lands: the moment its loudness first reaches half of its peak, which is where the
/// ear hears the vowel strike. The game starts the clip that long before the beat.
/// </summary>
internal static class Accent
{
    private const double FrameSeconds = 0.005;
    private const double Fraction = 0.5;

    public static double Seconds(AudioBuffer audio)
    {
        var frame = Math.Max(1, (int)(FrameSeconds * audio.SampleRate));
        var count = audio.Frames / frame;
        if (count == 0)
        {
            return 0;
        }

        var envelope = new double[count];
        for (var f = 0; f < count; f++)
        {
            var sum = 0.0;
            foreach (var channel in audio.Channels)
            {
                for (var i = f * frame; i < (f + 1) * frame; i++)
                {
                    sum += channel[i] * channel[i];
                }
            }

            envelope[f] = Math.Sqrt(sum / frame);
        }

        var threshold = envelope.Max() * Fraction;
        var first = Array.FindIndex(envelope, value => value >= threshold);
        return (first + 0.5) * frame / audio.SampleRate;
    }
}
