namespace Zorvex.Bake;

/// <summary>Brings audio to a loudness target and keeps its true peak under the ceiling.</summary>
internal static class Leveller
{
    public const double MusicLufs = -18;
    public const double CeilingDbtp = -1.0;

    /// <summary>Where the limiter aims, leaving room for the encoder's own overshoot.</summary>
    private const double LimiterDbtp = -2.0;
    private const int LimiterPasses = 4;
    private const double PassStepDb = 0.3;

    /// <summary>Scales to the target, then limits; returns the gain applied before limiting, in dB.</summary>
    public static double Level(AudioBuffer audio, double targetLufs)
    {
        var measured = Loudness.IntegratedLufs(audio);
        var gainDb = double.IsFinite(measured) ? targetLufs - measured : 0;
        audio.Scale(AudioBuffer.FromDecibels(gainDb));
        Limit(audio, LimiterDbtp);
        return gainDb;
    }

    /// <summary>The sample limiter cannot see between samples, so tighten it until the true peak obeys.</summary>
    public static void Limit(AudioBuffer audio, double ceilingDbtp)
    {
        var ceiling = ceilingDbtp;
        for (var pass = 0; pass < LimiterPasses && TruePeak.Decibels(audio) > ceilingDbtp; pass++)
        {
            PeakLimiter.Apply(audio, AudioBuffer.FromDecibels(ceiling));
            ceiling -= PassStepDb;
        }
    }

    /// <summary>Encodes and decodes again, lowering the level until the decoded file keeps under the ceiling.</summary>
    public static AudioBuffer EncodeUnderCeiling(AudioBuffer audio, string path, int quality)
    {
        for (var attempt = 0; ; attempt++)
        {
            OggFile.Encode(audio, path, quality);
            var decoded = OggFile.Decode(path);
            var over = TruePeak.Decibels(decoded) - (CeilingDbtp - PassStepDb);
            if (over <= 0 || attempt == LimiterPasses)
            {
                return decoded;
            }

            audio.Scale(AudioBuffer.FromDecibels(-over));
        }
    }
}
