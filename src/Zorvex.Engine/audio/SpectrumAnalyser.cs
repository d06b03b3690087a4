using System.Numerics;
using FftSharp;

namespace Zorvex.Engine;

/// <summary>
/// Turns a tap's newest samples into a magnitude spectrum. Buffers and windows are made once per size and then
/// reused, so analysing every frame allocates nothing.
/// </summary>
public sealed class SpectrumAnalyser
{
    public const int MinBins = 64;
    public const int MaxBins = 8192;

    private readonly Sizes[] bySize = new Sizes[BitOperations.Log2(MaxBins) + 1];

    /// <summary>Fills <paramref name="spectrum"/> with bins from 0 Hz to half the output rate.</summary>
    public void Analyse(SourceTap tap, Span<float> spectrum)
    {
        var bins = spectrum.Length;
        if (bins < MinBins || bins > MaxBins || !BitOperations.IsPow2(bins))
        {
            throw new ArgumentException($"a spectrum has a power of two of {MinBins} to {MaxBins} bins, not {bins}");
        }

        var sizes = bySize[BitOperations.Log2((uint)bins)] ??= new Sizes(bins * 2);
        tap.CopyLatest(sizes.Samples);
        var buffer = sizes.Buffer;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = new Complex(sizes.Samples[i] * sizes.Window[i], 0);
        }

        FFT.Forward(buffer.AsSpan());
        for (var k = 0; k < bins; k++)
        {
            spectrum[k] = (float)(buffer[k].Magnitude * sizes.Scale);
        }
    }

    /// <summary>Frequency in Hz of bin <paramref name="bin"/> of a spectrum of <paramref name="bins"/>.</summary>
    public static float FrequencyOf(int bin, int bins) => bin * (AudioMixer.SampleRate / 2f) / bins;

    /// <summary>The bin holding <paramref name="hertz"/>, clamped into the spectrum.</summary>
    public static int BinOf(float hertz, int bins) =>
        Math.Clamp((int)(hertz / AudioMixer.SampleRate * 2 * bins), 0, bins - 1);

    /// <summary>The four-term Blackman-Harris window (side lobes about -92 dB), periodic for spectra.</summary>
    private static double[] BlackmanHarris(int points)
    {
        const double a0 = 0.35875, a1 = 0.48829, a2 = 0.14128, a3 = 0.01168;
        var window = new double[points];
        for (var i = 0; i < points; i++)
        {
            var x = 2 * Math.PI * i / points;
            window[i] = a0 - (a1 * Math.Cos(x)) + (a2 * Math.Cos(2 * x)) - (a3 * Math.Cos(3 * x));
        }

        return window;
    }

    private sealed class Sizes
    {
        public Sizes(int points)
        {
            Samples = new float[points];
            Buffer = new Complex[points];
            Window = BlackmanHarris(points);
            var sum = 0.0;
            foreach (var w in Window)
            {
                sum += w;
            }

            // Amplitude scale: a sine of amplitude a peaks at a, whatever the window's own gain.
            Scale = 2.0 / sum;
        }

        public float[] Samples { get; }

        public Complex[] Buffer { get; }

        public double[] Window { get; }

        public double Scale { get; }
    }
}
