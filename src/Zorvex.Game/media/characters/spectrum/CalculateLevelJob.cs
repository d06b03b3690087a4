using System.Runtime.InteropServices;

namespace Zorvex;

/// <summary>
/// The band reduction of all spectra: each band's level is the loudest of its packed bins. Runs on pool threads
/// from the updater's scheduling to the finalizer's wait, five bands to a batch; the main thread touches the
/// arrays only outside that span, and nothing is allocated per frame.
/// </summary>
public sealed class CalculateLevelJob : BatchedJob
{
    /// <summary>Bands to a batch.</summary>
    public const int BatchSize = 5;

    internal AudioSourceSpectrumUpdater.SpectrumData[] spectrumDataArray = [];
    internal float[] results = [];
    internal AudioSourceSpectrumUpdater.CalculateLevelData[] bands = [];

    /// <summary>Lays out the arrays for the spectra in list order.</summary>
    public void Rebuild(IReadOnlyList<AudioSourceSpectrum> list)
    {
        Complete();
        var bins = list.Sum(spectrum => spectrum.numberOfSamples);
        var count = list.Sum(spectrum => spectrum.BandCount);
        spectrumDataArray = new AudioSourceSpectrumUpdater.SpectrumData[
            (bins + AudioSourceSpectrumUpdater.SpectrumData.DATA_COUNT - 1) / AudioSourceSpectrumUpdater.SpectrumData.DATA_COUNT];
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

    /// <summary>Copies every raw spectrum, in list order, into the packed blocks.</summary>
    public void Pack(IReadOnlyList<AudioSourceSpectrum> list)
    {
        var bins = Bins(spectrumDataArray);
        var start = 0;
        foreach (var spectrum in list)
        {
            spectrum.GetSpectrumData().CopyTo(bins[start..]);
            start += spectrum.numberOfSamples;
        }
    }

    public void Schedule() => Schedule(bands.Length, BatchSize);

    protected override void Execute(int index)
    {
        var band = bands[index];
        ReadOnlySpan<float> bins = Bins(spectrumDataArray);
        var level = 0f;
        for (var bin = band.spectrumStartIndex + band.minIndex; bin <= band.spectrumStartIndex + band.maxIndex; bin++)
        {
            level = MathF.Max(level, bins[bin]);
        }

        results[band.index + band.level] = level;
    }

    private static Span<float> Bins(AudioSourceSpectrumUpdater.SpectrumData[] blocks) =>
        MemoryMarshal.Cast<AudioSourceSpectrumUpdater.SpectrumData, float>(blocks.AsSpan());
}
