namespace Zorvex.Content;

/// <summary>
/// A voice for the host made on the spot: a bright glottal buzz through two vowel formants, syllable by
/// syllable, with a breath of noise for consonants and gaps between words. It gives the mouth something true
/// to follow until the baked voice lines are in; one seed gives one line, exactly.
/// </summary>
public static class HostVoice
{
    private const int SampleRate = 48000;

    /// <summary>Hz: the host's speaking pitch, and how far it rises and falls over a line.</summary>
    private const float PitchHertz = 215f;
    private const float PitchGlide = 0.12f;

    /// <summary>Seconds of one syllable, at least and at most; of the pause after a word.</summary>
    private const float SyllableMin = 0.11f;
    private const float SyllableMax = 0.2f;
    private const float WordGap = 0.06f;

    /// <summary>The second formant against the first: a bright, forward voice that opens the mouth wide.</summary>
    private const float SecondFormantGain = 1.6f;

    /// <summary>Peak gain of the line; leaves headroom under the music.</summary>
    private const float Level = 0.45f;

    /// <summary>First and second formant of each vowel, Hz: a, i, u, e, o.</summary>
    private static readonly (float F1, float F2)[] Vowels =
        { (900f, 1350f), (300f, 2300f), (350f, 850f), (500f, 1900f), (560f, 950f) };

    /// <summary>A line that lasts about as long as it takes to say <paramref name="text"/>.</summary>
    public static AudioClip Line(string name, string text, int seed)
    {
        var random = new Random(seed);
        var samples = new List<float>(SampleRate * 4);
        foreach (var word in text.Split(' ', '\n'))
        {
            var syllables = Math.Max(1, (word.Length + 2) / 3);
            for (var s = 0; s < syllables; s++)
            {
                Syllable(samples, random, random.NextSingle() < 0.6f);
            }

            samples.AddRange(new float[(int)(WordGap * SampleRate)]);
        }

        Normalise(samples);
        return AudioClip.FromSamples(name, samples.ToArray(), 1, SampleRate);
    }

    private static void Syllable(List<float> samples, Random random, bool consonant)
    {
        var seconds = SyllableMin + (random.NextSingle() * (SyllableMax - SyllableMin));
        var count = (int)(seconds * SampleRate);
        var (f1, f2) = Vowels[random.Next(Vowels.Length)];
        var pitch = PitchHertz * (1f + (PitchGlide * ((random.NextSingle() * 2f) - 1f)));
        var one = new Resonator(f1, 90f);
        var two = new Resonator(f2, 120f);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            phase += pitch * (1f - (0.08f * t)) / SampleRate;
            phase -= MathF.Floor(phase);
            var buzz = (2f * phase) - 1f;
            var noise = consonant && t < 0.18f ? ((random.NextSingle() * 2f) - 1f) * 0.6f : 0f;
            var voiced = consonant && t < 0.12f ? 0f : buzz;
            var envelope = MathF.Min(1f, t / 0.15f) * MathF.Min(1f, (1f - t) / 0.3f);
            samples.Add((one.Next(voiced) + (SecondFormantGain * two.Next(voiced)) + noise) * envelope);
        }
    }

    /// <summary>Scales the line to its peak level.</summary>
    private static void Normalise(List<float> samples)
    {
        var peak = 1e-6f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        for (var i = 0; i < samples.Count; i++)
        {
            samples[i] *= Level / peak;
        }
    }

    /// <summary>A two-pole band-pass at a centre frequency with a bandwidth, both in Hz.</summary>
    private sealed class Resonator(float hertz, float bandwidth)
    {
        private readonly float r = MathF.Exp(-MathF.PI * bandwidth / SampleRate);
        private readonly float cos = MathF.Cos(2f * MathF.PI * hertz / SampleRate);
        private float y1;
        private float y2;

        public float Next(float x)
        {
            var y = ((1f - r) * x) + (2f * r * cos * y1) - (r * r * y2);
            (y2, y1) = (y1, y);
            return y;
        }
    }
}
