namespace Zorvex.Engine;

/// <summary>
/// A curve of rotations, interpolated along the shorter arc. Tangents are not used: a smooth segment eases in
/// and out, and the back and elastic eases swing past the key and return.
/// </summary>
public sealed class RotationCurve : Curve<Quaternion>
{
    public RotationCurve(params CurveKey<Quaternion>[] keys)
        : base(keys)
    {
    }

    public static RotationCurve Constant(Quaternion value) => new(new CurveKey<Quaternion>(0f, value));

    /// <summary>Keys from (time, Euler degrees) pairs, each segment with the same ease.</summary>
    public static RotationCurve Euler(Ease ease, params (float Time, Vector3 Degrees)[] points) =>
        new(Array.ConvertAll(points, p => new CurveKey<Quaternion>(p.Time, Maths.FromEuler(p.Degrees), ease)));

    protected override Quaternion Interpolate(in CurveKey<Quaternion> from, in CurveKey<Quaternion> to, float u,
        float span)
    {
        var t = from.Ease switch
        {
            Ease.Linear => u,
            Ease.Constant => 0f,
            _ => Easing.Evaluate(from.Ease, u),
        };
        return Maths.NormalizeSafe(Quaternion.Slerp(from.Value, to.Value, t));
    }
}
