namespace Zorvex.Engine;

/// <summary>
/// Keys sorted by time. Before the first key a curve reads the first value and from the last key on it reads
/// the last value exactly, so a clip ends precisely on its final pose. Sampling allocates nothing.
/// </summary>
public abstract class Curve<T>
    where T : struct
{
    private readonly CurveKey<T>[] keys;

    protected Curve(CurveKey<T>[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        }

        this.keys = (CurveKey<T>[])keys.Clone();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public ReadOnlySpan<CurveKey<T>> Keys => keys;

    /// <summary>The time of the last key, in seconds.</summary>
    public float EndTime => keys[^1].Time;

    public T Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        var i = FindSegment(time);
        ref readonly var from = ref keys[i];
        ref readonly var to = ref keys[i + 1];
        var span = to.Time - from.Time;
        var u = (time - from.Time) / span;
        return Interpolate(in from, in to, u, span);
    }

    /// <summary>Combines two keys at progress u through a segment <paramref name="span"/> seconds long.</summary>
    protected abstract T Interpolate(in CurveKey<T> from, in CurveKey<T> to, float u, float span);

    /// <summary>
    /// The weights of a segment at progress u: value = a * from + b * to + c * span * out-tangent +
    /// d * span * in-tangent. Only Hermite segments use c and d.
    /// </summary>
    protected static (float A, float B, float C, float D) Weights(Ease ease, float u)
    {
        switch (ease)
        {
            case Ease.Linear:
                return (1f - u, u, 0f, 0f);
            case Ease.Constant:
                return (1f, 0f, 0f, 0f);
            case Ease.Smooth:
                var u2 = u * u;
                var u3 = u2 * u;
                return ((2f * u3) - (3f * u2) + 1f, (-2f * u3) + (3f * u2), u3 - (2f * u2) + u, u3 - u2);
            default:
                var e = Easing.Evaluate(ease, u);
                return (1f - e, e, 0f, 0f);
        }
    }

    private int FindSegment(float time)
    {
        var low = 0;
        var high = keys.Length - 2;
        while (low < high)
        {
            var mid = (low + high + 1) >> 1;
            if (keys[mid].Time <= time)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return low;
    }
}
