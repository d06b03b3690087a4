namespace Zorvex.Engine;

/// <summary>
/// Colour and opacity over a span 0..1, each by its own keys, blended linearly between keys and held beyond the
/// first and last. With no keys a channel reads white or opaque. Reading allocates nothing.
/// </summary>
public sealed class ColorGradient
{
    private GradientColorKey[] colorKeys = Array.Empty<GradientColorKey>();
    private GradientAlphaKey[] alphaKeys = Array.Empty<GradientAlphaKey>();

    public ColorGradient()
    {
    }

    public ColorGradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys) => SetKeys(colorKeys, alphaKeys);

    /// <summary>From one colour to another, opacity included.</summary>
    public static ColorGradient FromTo(Color start, Color end) => new(
        new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) },
        new[] { new GradientAlphaKey(start.A, 0f), new GradientAlphaKey(end.A, 1f) });

    /// <summary>The colour keys by time; a copy of what was set, sorted.</summary>
    public IReadOnlyList<GradientColorKey> ColorKeys => colorKeys;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => alphaKeys;

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors.OrderBy(key => key.Time).ToArray();
        alphaKeys = alphas.OrderBy(key => key.Time).ToArray();
    }

    public Color Evaluate(float time)
    {
        var rgb = EvaluateColor(time);
        return rgb with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        var keys = colorKeys;
        if (keys.Length == 0)
        {
            return Color.White;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, t);
            }
        }

        return keys[^1].Color;
    }

    private float EvaluateAlpha(float time)
    {
        var keys = alphaKeys;
        if (keys.Length == 0)
        {
            return 1f;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Alpha;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return Maths.Lerp(keys[i - 1].Alpha, keys[i].Alpha, t);
            }
        }

        return keys[^1].Alpha;
    }
}
