namespace Zorvex;

/// <summary>
/// Turns one audio source's spectrum into a few band levels, with peaks that fall and means that follow. The
/// scene's <see cref="AudioSourceSpectrumUpdater"/> samples every spectrum early in the frame and reduces the
/// bands off the main thread; its finalizer writes the levels back late in the same frame.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's spectrum lip sync")]
public sealed class AudioSourceSpectrum : Component
{
    /// <summary>Band centres in Hz, one table per <see cref="BandType"/>.</summary>
    public static readonly float[][] middleFrequenciesForBands =
    {
        new[] { 125f, 500, 1000, 2000 },
        new[] { 250f, 400, 600, 800 },
        new[] { 63f, 125, 500, 1000, 2000, 4000, 6000, 8000 },
        new[] { 31.5f, 63, 125, 250, 500, 1000, 2000, 4000, 8000, 16000 },
        new[]
        {
            25f, 31.5f, 40, 50, 63, 80, 100, 125, 160, 200, 250, 315, 400, 500, 630, 800, 1000, 1250, 1600, 2000,
            2500, 3150, 4000, 5000, 6300, 8000,
        },
        new[]
        {
            20f, 25, 31.5f, 40, 50, 63, 80, 100, 125, 160, 200, 250, 315, 400, 500, 630, 800, 1000, 1250, 1600,
            2000, 2500, 3150, 4000, 5000, 6300, 8000, 10000, 12500, 16000, 20000,
        },
    };

    /// <summary>Each band spans centre / b to centre × b.</summary>
    public static readonly float[] bandwidthForBands = { 1.414f, 1.260f, 1.414f, 1.414f, 1.122f, 1.122f };

    /// <summary>Spectrum bins: a power of two from 64 to 8192.</summary>
    public int numberOfSamples = 512;

    public BandType bandType = BandType.TenBand;

    /// <summary>Level per second a peak falls by.</summary>
    public float fallSpeed = 0.08f;

    /// <summary>Rate, per second, at which the mean closes on the level.</summary>
    public float sensibility = 8f;

    private float[] rawSpectrum = Array.Empty<float>();
    private float[] levels = Array.Empty<float>();
    private float[] peakLevels = Array.Empty<float>();
    private float[] meanLevels = Array.Empty<float>();
    private AudioSource? audioSource;

    public enum BandType
    {
        FourBand = 0,
        FourBandVisual = 1,
        EightBand = 2,
        TenBand = 3,
        TwentySixBand = 4,
        ThirtyOneBand = 5,
    }

    public float[] Levels => levels;

    public float[] PeakLevels => peakLevels;

    public float[] MeanLevels => meanLevels;

    public float[] GetSpectrumData() => rawSpectrum;

    public int BandCount => middleFrequenciesForBands[(int)bandType].Length;

    /// <summary>The bin holding a frequency in a spectrum of <paramref name="length"/> bins at the output rate.</summary>
    public static int BinOf(float hertz, int length) =>
        Math.Clamp((int)MathF.Floor(hertz / AudioMixer.SampleRate * 2f * length), 0, length - 1);

    /// <summary>The first and last bin of a band, inclusive.</summary>
    public (int Min, int Max) BinsOf(int band)
    {
        var centre = middleFrequenciesForBands[(int)bandType][band];
        var width = bandwidthForBands[(int)bandType];
        return (BinOf(centre / width, numberOfSamples), BinOf(centre * width, numberOfSamples));
    }

    /// <summary>Resizes the buffers to the sample and band counts; true when anything was reallocated.</summary>
    public bool CheckBuffers()
    {
        var changed = false;
        if (rawSpectrum.Length != numberOfSamples)
        {
            rawSpectrum = new float[numberOfSamples];
            changed = true;
        }

        if (levels.Length != BandCount)
        {
            (levels, peakLevels, meanLevels) = (new float[BandCount], new float[BandCount], new float[BandCount]);
            changed = true;
        }

        return changed;
    }

    /// <summary>Reads the source's spectrum while enabled; true when the buffers were reallocated.</summary>
    public bool UpdateSpectrumData()
    {
        var changed = CheckBuffers();
        if (Enabled && audioSource is not null)
        {
            audioSource.GetSpectrumData(rawSpectrum);
        }

        return changed;
    }

    /// <summary>Silences the spectrum and stops sampling it.</summary>
    public void Disable()
    {
        Array.Clear(rawSpectrum);
        Enabled = false;
    }

    /// <summary>Takes the band's new level: the peak falls towards it, the mean closes on it.</summary>
    public void ApplyLevel(int band, float level, float deltaSeconds)
    {
        levels[band] = level;
        peakLevels[band] = MathF.Max(peakLevels[band] - (fallSpeed * deltaSeconds), level);
        meanLevels[band] = level - (MathF.Exp(-sensibility * deltaSeconds) * (level - meanLevels[band]));
    }

    /// <summary>The whole reduction for this one spectrum on the calling thread.</summary>
    public void OnUpdate(float deltaSeconds)
    {
        for (var band = 0; band < BandCount; band++)
        {
            var (min, max) = BinsOf(band);
            var level = 0f;
            for (var bin = min; bin <= max; bin++)
            {
                level = MathF.Max(level, rawSpectrum[bin]);
            }

            ApplyLevel(band, level, deltaSeconds);
        }
    }

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        CheckBuffers();
        AudioSourceSpectrumUpdater.instance?.Add(this);
    }

    protected override void OnDestroy() => AudioSourceSpectrumUpdater.instance?.Remove(this);
}
