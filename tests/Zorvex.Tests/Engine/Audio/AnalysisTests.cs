/*
 * Plays known signals through the simulated mixer and checks what a source's spectrum, its output
 * data and the mouth shape analyser make of them. Playing builds the harness, routes the source to
 * the analysis group and runs 0.2 s so that there is captured sound to read. Each test owns the
 * harness it gets back and disposes of it.
 */
namespace Zorvex.Tests.Engine.Audio;

public sealed class AnalysisTests
{
    private static (AudioHarness Audio, AudioSource Source) Playing(AudioClip clip)
    {
        var audio = new AudioHarness();
        var source = audio.AddSource(clip, AudioMixer.AnalysisGroup);
        source.CaptureForAnalysis = true;
        audio.Step();
        source.Play();
        audio.StepSeconds(0.2);
        return (audio, source);
    }

    [Fact]
    public void SpectrumOfASourceInASilentGroupPeaksAtItsToneWithItsAmplitude()
    {
        var (audio, source) = Playing(AudioHarness.Sine("tone", 1.0, 1000f, amplitude: 0.5f));
        using var _ = audio;
        var spectrum = new float[512];
        source.GetSpectrumData(spectrum);
        var peak = Array.IndexOf(spectrum, spectrum.Max());
        Assert.Equal(SpectrumAnalyser.BinOf(1000f, spectrum.Length), peak);
        // A tone that falls between two bin centres reads a little under its amplitude of 0.5, so
        // the range reaches further down than up.
        Assert.InRange(spectrum[peak], 0.44f, 0.52f);
        Assert.True(spectrum[peak + 8] < 0.001f, "the window lets energy leak far from the tone");
        // The mix stays at zero while the spectrum shows the tone, so capture must happen before
        // the group's gain is applied.
        Assert.All(audio.Left, sample => Assert.Equal(0f, sample));
    }

    /// <summary>
    /// 63 and 8193 lie just outside the limits; 1000 lies inside them but is not a power of two.
    /// </summary>
    [Theory]
    [InlineData(63)]
    [InlineData(8193)]
    [InlineData(1000)]
    public void SpectrumSizesOtherThanPowersOfTwoFrom64To8192AreRefused(int bins)
    {
        var (audio, source) = Playing(AudioHarness.Sine("tone", 1.0, 1000f));
        using var _ = audio;
        Assert.Throws<ArgumentException>(() => source.GetSpectrumData(new float[bins]));
    }

    [Fact]
    public void OutputDataIsTheSourcesNewestSamplesBeforeItsGroup()
    {
        var (audio, source) = Playing(AudioHarness.Constant("level", 48000, 0.3f));
        using var _ = audio;
        var samples = new float[256];
        source.Volume = 0.5f;
        // Three frames are 50 ms, enough for the newest 256 samples to have been rendered after
        // the volume change.
        audio.Step(3);
        source.GetOutputData(samples);
        // 0.3 × 0.5 = 0.15: the source's own volume counts, the silent group's does not.
        Assert.All(samples, sample => Assert.Equal(0.15f, sample, 6));
    }

    public static TheoryData<string, float[], float, string> Voices => new()
    {
        { "silence", new[] { 300f }, 0f, nameof(MouthShape.Rest) },
        { "a whisper below the threshold", new[] { 300f }, 0.002f, nameof(MouthShape.Rest) },
        { "a low vowel, like oo", new[] { 300f }, 0.3f, nameof(MouthShape.Round) },
        { "an open vowel, like ah", new[] { 800f, 1300f }, 0.3f, nameof(MouthShape.Open) },
        { "a front vowel, like ee", new[] { 300f, 2600f, 3000f }, 0.3f, nameof(MouthShape.Wide) },
        { "a hiss, like s", new[] { 6000f, 7500f }, 0.3f, nameof(MouthShape.Hiss) },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void MouthShapeFollowsLoudnessAndBands(string sound, float[] hertz, float amplitude, string expected)
    {
        var frames = AudioMixer.SampleRate;
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            foreach (var tone in hertz)
            {
                // Dividing by the number of tones keeps the summed peak within the row's
                // amplitude, however many tones it has.
                samples[i] += amplitude / hertz.Length * MathF.Sin(2 * MathF.PI * tone * i / AudioMixer.SampleRate);
            }
        }

        var (audio, source) = Playing(AudioClip.FromSamples(sound, samples, 1, AudioMixer.SampleRate));
        using var _ = audio;
        var analyser = new MouthShapeAnalyser();
        // Thirty frames give the shape half a second to settle. With the 0.2 s already played,
        // that stays inside the one-second clip.
        for (var frame = 0; frame < 30; frame++)
        {
            audio.Step();
            analyser.Update(source, (float)AudioHarness.FrameSeconds);
        }

        var shape = analyser.Shape;
        Assert.Equal(expected, shape.Strongest);
        Assert.Equal(1f, shape.Rest + shape.Open + shape.Wide + shape.Round + shape.Hiss, 2);
    }
}
