namespace Zorvex.Engine;

/// <summary>
/// A curve that drives a named property of the node at <see cref="Path"/>. Floats read the curve's first
/// component; colours read all four as r, g, b, a.
/// </summary>
public sealed class PropertyCurve
{
    public PropertyCurve(string path, PropertyKind kind, string property, Vector4Curve curve)
    {
        Path = path;
        Kind = kind;
        Property = property;
        Curve = curve;
    }

    public PropertyCurve(string path, PropertyKind kind, string property, FloatCurve curve)
    {
        Path = path;
        Kind = kind;
        Property = property;
        Scalar = curve;
    }

    public string Path { get; }

    public PropertyKind Kind { get; }

    public string Property { get; }

    public Vector4Curve? Curve { get; }

    public FloatCurve? Scalar { get; }

    public float EndTime => Curve?.EndTime ?? Scalar!.EndTime;

    public Vector4 Evaluate(float time) =>
        Curve is not null ? Curve.Evaluate(time) : new Vector4(Scalar!.Evaluate(time), 0f, 0f, 0f);
}
