namespace Zorvex.Engine;

/// <summary>What analysers hear of this source: its own signal, before pan, mute and group.</summary>
public sealed partial class AudioSource
{
    private SourceTap? tap;

    /// <summary>
    /// Keep the source's recent samples for analysers from now on. Reading output or spectrum data switches it on
    /// too, but only sound played after that is there to read, so switch it on when building a talking face.
    /// </summary>
    public bool CaptureForAnalysis
    {
        get => tap is not null;
        set
        {
            if (value)
            {
                _ = Tap;
            }
        }
    }

    /// <summary>The source's recent samples (mono, the clip's first channel, times volume).</summary>
    public SourceTap Tap
    {
        get
        {
            if (tap is null)
            {
                tap = new SourceTap();
                if (voice is not null)
                {
                    voice.Tap = tap;
                }
            }

            return tap;
        }
    }

    /// <summary>The newest samples the source produced, oldest first, at the output rate.</summary>
    public void GetOutputData(Span<float> samples) => Tap.CopyLatest(samples);

    /// <summary>
    /// Linear magnitudes from 0 Hz up to half the output rate: <paramref name="spectrum"/>.Length bins, a power of
    /// two from 64 to 8192, over the newest 2 × that many samples with a Blackman-Harris window. A full-scale sine
    /// reads about 1 at its bin.
    /// </summary>
    public void GetSpectrumData(Span<float> spectrum)
    {
        var analyser = system?.Spectrum;
        if (analyser is null)
        {
            spectrum.Clear();
            return;
        }

        analyser.Analyse(Tap, spectrum);
    }
}
