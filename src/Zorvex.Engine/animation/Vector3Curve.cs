/*
 * Blends Vector3 keys: the factories turn a value or (time, value) pairs into keys for the base
 * curve, and Interpolate mixes two keys by four weights.
 */
namespace Zorvex.Engine;

/// <summary>A curve of positions or scales.</summary>
public sealed class Vector3Curve : Curve<Vector3>
{
    public Vector3Curve(params CurveKey<Vector3>[] keys)
        : base(keys)
    {
    }

    public static Vector3Curve Constant(Vector3 value) => new(new CurveKey<Vector3>(0f, value));

    /// <summary>Keys from (time, value) pairs, each segment with the same ease.</summary>
    public static Vector3Curve Eased(Ease ease, params (float Time, Vector3 Value)[] points) =>
        new(Array.ConvertAll(points, p => new CurveKey<Vector3>(p.Time, p.Value, ease)));

    public static Vector3Curve Linear(params (float Time, Vector3 Value)[] points) => Eased(Ease.Linear, points);

    protected override Vector3 Interpolate(in CurveKey<Vector3> from, in CurveKey<Vector3> to, float u, float span)
    {
        // The ease of the key that starts the segment sets the weights; to.Ease is not read here.
        // Span scales only the tangent terms, not the values.
        var (a, b, c, d) = Weights(from.Ease, u);
        return (a * from.Value) + (b * to.Value) + (span * ((c * from.OutTangent) + (d * to.InTangent)));
    }
}
