namespace Zorvex.Engine;

/// <summary>A curve of one number: a blend-shape weight, a material float, an alpha or an on/off flag.</summary>
public sealed class FloatCurve : Curve<float>
{
    public FloatCurve(params CurveKey<float>[] keys)
        : base(keys)
    {
    }

    /// <summary>A curve that holds one value.</summary>
    public static FloatCurve Constant(float value) => new(new CurveKey<float>(0f, value));

    /// <summary>Linear keys from (time, value) pairs.</summary>
    public static FloatCurve Linear(params (float Time, float Value)[] points) =>
        new(Array.ConvertAll(points, static p => new CurveKey<float>(p.Time, p.Value)));

    /// <summary>Hermite keys through the points with slopes that make a smooth path (zero at both ends).</summary>
    public static FloatCurve Smooth(params (float Time, float Value)[] points)
    {
        var keys = new CurveKey<float>[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                slope = Maths.SafeDivide(points[i + 1].Value - points[i - 1].Value,
                    points[i + 1].Time - points[i - 1].Time);
            }

            keys[i] = new CurveKey<float>(points[i].Time, points[i].Value, Ease.Smooth, slope, slope);
        }

        return new FloatCurve(keys);
    }

    protected override float Interpolate(in CurveKey<float> from, in CurveKey<float> to, float u, float span)
    {
        var (a, b, c, d) = Weights(from.Ease, u);
        return (a * from.Value) + (b * to.Value) + (span * ((c * from.OutTangent) + (d * to.InTangent)));
    }
}
