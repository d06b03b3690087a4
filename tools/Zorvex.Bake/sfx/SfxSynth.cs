/*
 * Mixes each layer's strikes into one mono buffer, sample by sample: oscillator, then filter, then
 * envelope, tremolo and gain. One seeded Random serves the pitch scatter and the noise wave alike,
 * so the samples depend on the order in which layers and strikes draw from it. Reordering the
 * loops, or adding or skipping a draw, changes the sound of existing recipes.
 */
namespace Zorvex.Bake;

/// <summary>Renders a sound recipe to mono samples. The same recipe and seed always give the same samples.</summary>
internal static class SfxSynth
{
    public const int SampleRate = 48000;
    /// <summary>
    /// The cutoff moves in steps of this many samples, which saves working out new coefficients for
    /// each one.
    /// </summary>
    private const int FilterUpdateFrames = 32;
    private const double EndFadeSeconds = 0.004;

    public static AudioBuffer Render(SfxSound sound)
    {
        var audio = new AudioBuffer(SampleRate, 1, (long)Math.Round(sound.Seconds * SampleRate));
        var random = new Random(sound.Seed);
        foreach (var layer in sound.Layers)
        {
            for (var r = 0; r < layer.Repeats; r++)
            {
                // Scales a draw from 0 to 1 into plus or minus SpreadCents. With 1200 cents to the
                // octave, a scatter of 600 gives pitch ratios from about 0.71 to 1.41. The draw
                // happens even when the spread is 0.
                var cents = layer.SpreadCents * (random.NextDouble() * 2 - 1);
                var start = layer.Start + r * layer.Every;
                AddStrike(audio.Channels[0], layer, start, Math.Pow(2, cents / 1200), random);
            }
        }

        FadeEnd(audio.Channels[0]);
        return audio;
    }

    private static void AddStrike(float[] output, SfxLayer layer, double start, double pitch, Random random)
    {
        var first = (int)(start * SampleRate);
        var frames = (int)(layer.Length * SampleRate);
        var gain = AudioBuffer.FromDecibels(layer.GainDb);
        var filter = default(Biquad);
        var phase = 0.0;
        // A strike that runs past the end of the sound is cut there, and FadeEnd softens the cut.
        // A layer of no length never enters the loop, so the division by frames is not reached.
        for (var i = 0; i < frames && first + i < output.Length; i++)
        {
            var t = (double)i / SampleRate;
            var fraction = (double)i / frames;
            if (layer.Filter != FilterKind.None && i % FilterUpdateFrames == 0)
            {
                filter = Retuned(filter, layer, layer.Cutoff.At(fraction));
            }

            var vibrato = Math.Pow(2, layer.Vibrato.Depth / 1200 * Math.Sin(2 * Math.PI * layer.Vibrato.Hertz * t));
            // Phase is summed step by step rather than computed as frequency times t, so the wave
            // stays continuous while sweep and vibrato move the pitch.
            phase += layer.Hertz.At(fraction) * pitch * vibrato / SampleRate;
            var x = Oscillator(layer.Wave, phase - Math.Floor(phase), random);
            if (layer.Filter != FilterKind.None)
            {
                x = filter.Next(x);
            }

            // The factor swings between 1 - Depth and 1, so tremolo only ever lowers the level for
            // depths from 0 to 1: a depth of 0.4 moves between 0.6 and 1.
            var tremolo = 1 - layer.Tremolo.Depth * (0.5 + 0.5 * Math.Sin(2 * Math.PI * layer.Tremolo.Hertz * t));
            output[first + i] += (float)(x * Envelope(layer, t) * tremolo * gain);
        }
    }

    /// <summary>Keeps the filter's memory while its cutoff moves, so a sweep does not click.</summary>
    private static Biquad Retuned(Biquad previous, SfxLayer layer, double hertz)
    {
        var next = layer.Filter switch
        {
            FilterKind.LowPass => Biquad.LowPass(hertz, layer.Q, SampleRate),
            FilterKind.HighPass => Biquad.HighPass(hertz, layer.Q, SampleRate),
            _ => Biquad.BandPass(hertz, layer.Q, SampleRate),
        };
        return next.WithStateOf(previous);
    }

    private static double Oscillator(Wave wave, double phase, Random random) => wave switch
    {
        Wave.Sine => Math.Sin(2 * Math.PI * phase),
        Wave.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
        Wave.Square => phase < 0.5 ? 1 : -1,
        Wave.Saw => 2 * phase - 1,
        _ => random.NextDouble() * 2 - 1,
    };

    /// <summary>A linear rise, a hold, then a fall that starts steep and tails off, as struck things do.</summary>
    private static double Envelope(SfxLayer layer, double t)
    {
        // With an attack of 0 this is never true, so the division below is not reached and the
        // layer starts at full level.
        if (t < layer.Attack)
        {
            return t / layer.Attack;
        }

        var falling = t - layer.Attack - layer.Hold;
        if (falling <= 0)
        {
            return 1;
        }

        // Squaring bends the fall: with a decay of 0.2 s, 0.1 s into it half is left, and the
        // level is 0.25.
        var left = Math.Max(0, 1 - falling / layer.Decay);
        return left * left;
    }

    private static void FadeEnd(float[] samples)
    {
        var fade = Math.Min(samples.Length, (int)(EndFadeSeconds * SampleRate));
        for (var i = 0; i < fade; i++)
        {
            // Counts back from the end, so the last sample is multiplied by 0 and the ones before
            // it rise towards full level.
            samples[samples.Length - 1 - i] *= (float)i / fade;
        }
    }
}
