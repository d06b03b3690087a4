/*
 * A box value stored as centre and half extents, with its corners worked out from them on each
 * access. The factories and Encapsulate go through corner form and convert back in FromMinMax.
 */
namespace Zorvex.Engine;

/// <summary>An axis-aligned box by centre and half extents.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    /// <summary>
    /// Corners (0,0,0) and (2,4,6) give centre and extents both (1,2,3).
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public static Bounds FromPoints(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 0)
        {
            // No points gives a zero-size box at the origin, which DrawQueue reads as having no
            // bounds.
            return default;
        }

        // Starting from the first point keeps the origin out of the box unless the points span it.
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return FromMinMax(min, max);
    }

    /// <summary>The box that holds this one after a transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var e = Extents;
        var x = new Vector3(MathF.Abs(matrix.M11), MathF.Abs(matrix.M21), MathF.Abs(matrix.M31)) * e.X;
        var y = new Vector3(MathF.Abs(matrix.M12), MathF.Abs(matrix.M22), MathF.Abs(matrix.M32)) * e.Y;
        var z = new Vector3(MathF.Abs(matrix.M13), MathF.Abs(matrix.M23), MathF.Abs(matrix.M33)) * e.Z;
        var extents = new Vector3(x.X + y.X + z.X, x.Y + y.Y + z.Y, x.Z + y.Z + z.Z);
        return new Bounds(center, extents);
    }

    /// <summary>
    /// A default box counts as a point at the origin and stretches the result to reach it.
    /// </summary>
    public Bounds Encapsulate(Bounds other) =>
        FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;
}
