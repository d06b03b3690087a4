namespace Zorvex.Bake;

/// <summary>
/// Multiplies a voice by a sine, which moves every partial up and down by that frequency: a low one turns a
/// voice metallic and growling while leaving its rhythm and vowels alone.
/// </summary>
internal static class RingModulator
{
    public static void Apply(AudioBuffer audio, double hertz, double mix)
    {
        if (hertz <= 0 || mix <= 0)
        {
            return;
        }

        var step = 2 * Math.PI * hertz / audio.SampleRate;
        foreach (var channel in audio.Channels)
        {
            for (var n = 0; n < channel.Length; n++)
            {
                var ring = channel[n] * Math.Sin(step * n);
                channel[n] = (float)(channel[n] * (1 - mix) + ring * mix);
            }
        }
    }
}
