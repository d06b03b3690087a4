/*
 * Carries audio between the renderer, the level meters, the limiter and the file readers and
 * writers, several of which change its samples in place.
 */
namespace Zorvex.Bake;

/// <summary>Planar float samples, full scale at ±1.</summary>
internal sealed class AudioBuffer
{
    public AudioBuffer(int sampleRate, int channels, long frames)
    {
        SampleRate = sampleRate;
        Channels = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            Channels[c] = new float[frames];
        }
    }

    /// <summary>
    /// Keeps the given arrays without copying them, so later writes by the caller show here.
    /// </summary>
    public AudioBuffer(int sampleRate, float[][] channels)
    {
        SampleRate = sampleRate;
        Channels = channels;
    }

    public int SampleRate { get; }

    public float[][] Channels { get; }

    /// <summary>
    /// Taken from the first channel, so at least one must exist and the others must be as long.
    /// </summary>
    public int Frames => Channels[0].Length;

    public double Seconds => (double)Frames / SampleRate;

    public void Scale(double gain)
    {
        foreach (var channel in Channels)
        {
            for (var i = 0; i < channel.Length; i++)
            {
                channel[i] = (float)(channel[i] * gain);
            }
        }
    }

    /// <summary>
    /// The floor turns silence into -240 dB rather than negative infinity.
    /// </summary>
    public static double ToDecibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-12));

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);
}
