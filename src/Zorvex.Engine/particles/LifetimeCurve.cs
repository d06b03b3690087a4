namespace Zorvex.Engine;

/// <summary>
/// A factor over a particle's life, 0 at birth to 1 at death, given by keys (x the time, y the factor) joined
/// by straight lines and held beyond the ends. With no keys it reads 1.
/// </summary>
public sealed class LifetimeCurve
{
    private readonly Vector2[] keys;

    public LifetimeCurve(params Vector2[] keys) => this.keys = keys.OrderBy(key => key.X).ToArray();

    /// <summary>From one factor at birth to another at death.</summary>
    public static LifetimeCurve Linear(float start, float end) => new(new Vector2(0f, start), new Vector2(1f, end));

    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 1f;
        }

        if (time <= keys[0].X)
        {
            return keys[0].Y;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].X)
            {
                var t = Maths.InverseLerp(keys[i - 1].X, keys[i].X, time);
                return Maths.Lerp(keys[i - 1].Y, keys[i].Y, t);
            }
        }

        return keys[^1].Y;
    }
}
