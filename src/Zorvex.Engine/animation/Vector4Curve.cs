/*
 * Blends four-number keys component by component; Colors passes each Color through ToVector4
 * first, so colours mix as plain vectors.
 */
namespace Zorvex.Engine;

/// <summary>A curve of four numbers: colours (r, g, b, a) and material vectors.</summary>
public sealed class Vector4Curve : Curve<Vector4>
{
    public Vector4Curve(params CurveKey<Vector4>[] keys)
        : base(keys)
    {
    }

    public static Vector4Curve Colors(Ease ease, params (float Time, Color Value)[] points) =>
        new(Array.ConvertAll(points, p => new CurveKey<Vector4>(p.Time, p.Value.ToVector4(), ease)));

    protected override Vector4 Interpolate(in CurveKey<Vector4> from, in CurveKey<Vector4> to, float u, float span)
    {
        // Only from.Ease shapes the segment; with both tangents zero the result is a * from.Value
        // + b * to.Value.
        var (a, b, c, d) = Weights(from.Ease, u);
        return (a * from.Value) + (b * to.Value) + (span * ((c * from.OutTangent) + (d * to.InTangent)));
    }
}
