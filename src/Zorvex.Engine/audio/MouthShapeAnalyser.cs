namespace Zorvex.Engine;

/// <summary>
/// Listens to one source (through its tap, so a silent copy of a voice will do) and turns loudness and four
/// spectral bands into mouth shapes: loudness opens the mouth, energy around 150-900 Hz alone rounds it (o, u),
/// 900-2000 Hz opens it (a), 2000-4000 Hz widens it (i, e), and a mostly 4-10 kHz sound is a hiss (s, f).
/// Weights rise fast and fall a little slower, as lips do. Main thread, once a frame.
/// </summary>
public sealed class MouthShapeAnalyser
{
    /// <summary>512 bins over 1024 samples: about 21 ms of sound, 47 Hz a bin.</summary>
    public const int SpectrumBins = 512;

    /// <summary>dBFS at which the mouth starts to open, and at which it is fully open.</summary>
    private const float QuietDecibels = -50f;
    private const float LoudDecibels = -14f;

    private const float AttackSeconds = 0.03f;
    private const float ReleaseSeconds = 0.08f;

    /// <summary>A hiss takes over once this share of the energy sits above 4 kHz.</summary>
    private const float HissShare = 0.4f;

    private static readonly float[] BandEdgesHertz = { 150f, 900f, 2000f, 4000f, 10000f };

    private readonly float[] samples = new float[SpectrumBins * 2];
    private readonly float[] spectrum = new float[SpectrumBins];
    private readonly float[] bands = new float[BandEdgesHertz.Length - 1];

    public MouthShape Shape { get; private set; } = MouthShape.Closed;

    public MouthShape Update(AudioSource source, float deltaSeconds)
    {
        source.GetOutputData(samples);
        source.GetSpectrumData(spectrum);
        return Shape = Smooth(Shape, Measure(), deltaSeconds);
    }

    private MouthShape Measure()
    {
        var power = 0f;
        foreach (var sample in samples)
        {
            power += sample * sample;
        }

        var rms = MathF.Sqrt(power / samples.Length);
        var loud = Saturate((Decibels.FromGain(rms) - QuietDecibels) / (LoudDecibels - QuietDecibels));
        var total = 1e-12f;
        for (var b = 0; b < bands.Length; b++)
        {
            bands[b] = 0f;
            var last = SpectrumAnalyser.BinOf(BandEdgesHertz[b + 1], SpectrumBins);
            for (var k = SpectrumAnalyser.BinOf(BandEdgesHertz[b], SpectrumBins); k < last; k++)
            {
                bands[b] += spectrum[k] * spectrum[k];
            }

            total += bands[b];
        }

        var (low, mid, upper, fricative) = (bands[0] / total, bands[1] / total, bands[2] / total, bands[3] / total);
        var hiss = loud * Saturate((fricative - HissShare) / (1f - HissShare));
        var voiced = loud - hiss;
        var open = mid + (0.3f * low);
        var round = MathF.Max(0f, low - mid - upper);
        var wide = upper;
        var sum = MathF.Max(open + round + wide, 1e-6f);
        return new MouthShape(1f - loud, voiced * open / sum, voiced * wide / sum, voiced * round / sum, hiss);
    }

    private static MouthShape Smooth(MouthShape from, MouthShape to, float deltaSeconds) => new(
        Follow(from.Rest, to.Rest, deltaSeconds),
        Follow(from.Open, to.Open, deltaSeconds),
        Follow(from.Wide, to.Wide, deltaSeconds),
        Follow(from.Round, to.Round, deltaSeconds),
        Follow(from.Hiss, to.Hiss, deltaSeconds));

    private static float Follow(float from, float to, float deltaSeconds)
    {
        var seconds = to > from ? AttackSeconds : ReleaseSeconds;
        return from + ((to - from) * (1f - MathF.Exp(-Math.Max(0f, deltaSeconds) / seconds)));
    }

    private static float Saturate(float value) => Math.Clamp(value, 0f, 1f);
}
