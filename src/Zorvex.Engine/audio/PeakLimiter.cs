namespace Zorvex.Engine;

/// <summary>
/// Keeps the master below <see cref="Ceiling"/>: the gain drops at once to whatever the loudest sample needs and
/// recovers over <see cref="ReleaseSeconds"/>. Below the ceiling, with the gain recovered, the mix passes untouched,
/// so quiet material stays sample-exact.
/// </summary>
internal sealed class PeakLimiter
{
    /// <summary>-0.5 dBFS.</summary>
    public const float Ceiling = 0.944f;

    public const float ReleaseSeconds = 0.15f;

    private readonly float release;
    private float gain = 1f;

    public PeakLimiter(int sampleRate)
    {
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
    }

    public float Gain => gain;

    /// <summary>Processes interleaved stereo in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = stereo[i];
            var right = stereo[i + 1];
            if (!float.IsFinite(left) || !float.IsFinite(right))
            {
                left = 0f;
                right = 0f;
            }

            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var needed = peak > Ceiling ? Ceiling / peak : 1f;
            gain = needed < gain ? needed : gain + ((needed - gain) * release);
            if (gain > 0.99999f && needed >= 1f)
            {
                gain = 1f;
            }

            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
        }
    }
}
