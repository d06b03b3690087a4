namespace Zorvex;

/// <summary>
/// The band reduction of all spectra: each band's level is the loudest of its packed bins. Runs on a pool
/// thread from the updater's scheduling to the finalizer's wait; the main thread touches the arrays only
/// outside that span, and nothing is allocated per frame.
/// </summary>
public sealed class CalculateLevelJob : IThreadPoolWorkItem
{
    /// <summary>Bins per packed block; every spectrum is a whole number of blocks.</summary>
    public const int DATA_COUNT = 16;

    private readonly ManualResetEventSlim done = new(initialState: true);

    internal float[] spectra = Array.Empty<float>();
    internal float[] results = Array.Empty<float>();
    internal AudioSourceSpectrumUpdater.CalculateLevelData[] bands =
        Array.Empty<AudioSourceSpectrumUpdater.CalculateLevelData>();

    public bool IsCompleted => done.IsSet;

    /// <summary>Lays out the arrays for the spectra in list order.</summary>
    public void Rebuild(IReadOnlyList<AudioSourceSpectrum> list)
    {
        Complete();
        var bins = list.Sum(spectrum => spectrum.numberOfSamples);
        var count = list.Sum(spectrum => spectrum.BandCount);
        spectra = new float[(bins + DATA_COUNT - 1) / DATA_COUNT * DATA_COUNT];
        results = new float[count];
        bands = new AudioSourceSpectrumUpdater.CalculateLevelData[count];
        var (band, first, start) = (0, 0, 0);
        foreach (var spectrum in list)
        {
            for (var level = 0; level < spectrum.BandCount; level++)
            {
                var (min, max) = spectrum.BinsOf(level);
                bands[band++] = new AudioSourceSpectrumUpdater.CalculateLevelData
                {
                    index = first,
                    level = level,
                    minIndex = min,
                    maxIndex = max,
                    spectrumStartIndex = start,
                };
            }

            first += spectrum.BandCount;
            start += spectrum.numberOfSamples;
        }
    }

    /// <summary>Copies every raw spectrum, in list order, into the packed array.</summary>
    public void Pack(IReadOnlyList<AudioSourceSpectrum> list)
    {
        var start = 0;
        foreach (var spectrum in list)
        {
            spectrum.GetSpectrumData().CopyTo(spectra, start);
            start += spectrum.numberOfSamples;
        }
    }

    public void Schedule()
    {
        done.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Complete() => done.Wait();

    public void Execute()
    {
        try
        {
            foreach (var band in bands)
            {
                var level = 0f;
                for (var bin = band.spectrumStartIndex + band.minIndex; bin <= band.spectrumStartIndex + band.maxIndex;
                     bin++)
                {
                    level = MathF.Max(level, spectra[bin]);
                }

                results[band.index + band.level] = level;
            }
        }
        finally
        {
            done.Set();
        }
    }
}
