namespace Zorvex.Engine;

/// <summary>Level conversions. Gain = 10^(dB / 20); at or below <see cref="Silent"/> a level is silence.</summary>
public static class Decibels
{
    /// <summary>The level that means silence; lower values (down to any number) are silent too.</summary>
    public const float Silent = -80f;

    /// <summary>Highest level a group or parameter may be raised to.</summary>
    public const float MaxBoost = 20f;

    public static float ToGain(float decibels)
    {
        if (float.IsNaN(decibels) || decibels <= Silent)
        {
            return 0f;
        }

        return MathF.Pow(10f, MathF.Min(decibels, MaxBoost) / 20f);
    }

    public static float FromGain(float gain) => gain <= 0f ? Silent : MathF.Max(Silent, 20f * MathF.Log10(gain));
}
