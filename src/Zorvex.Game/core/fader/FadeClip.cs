/*
 * Turns a few colour keys into the colour for any moment; the constructor rejects an empty list
 * and sorts by time, and Sample relies on both.
 */
namespace Zorvex;

/// <summary>
/// An authored fade: the covering colour as keys over normalised time 0 to 1, sampled linearly between keys.
/// </summary>
public sealed class FadeClip
{
    private readonly (float Time, Color Color)[] keys;

    public FadeClip(string name, params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a fade clip needs at least one key", nameof(keys));
        }

        Name = name;
        this.keys = keys.OrderBy(static key => key.Time).ToArray();
    }

    public string Name { get; }

    public Color Sample(float normalizedTime)
    {
        if (normalizedTime <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (normalizedTime <= keys[i].Time)
            {
                var (t0, c0) = keys[i - 1];
                var (t1, c1) = keys[i];
                // Between keys at 0.2 and 0.6, time 0.3 blends a quarter of the way. Keys with
                // equal times cause no division by zero, because the earlier one has already
                // matched.
                return Color.Lerp(c0, c1, (normalizedTime - t0) / (t1 - t0));
            }
        }

        return keys[^1].Color;
    }
}
