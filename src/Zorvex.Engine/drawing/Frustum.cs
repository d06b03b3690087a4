namespace Zorvex.Engine;

/// <summary>
/// The six planes of a view volume, taken from a world-to-clip matrix (row vectors, as System.Numerics
/// multiplies), each as a normal pointing inwards and a distance.
/// </summary>
public readonly struct Frustum
{
    private readonly Plane left;
    private readonly Plane right;
    private readonly Plane bottom;
    private readonly Plane top;
    private readonly Plane near;
    private readonly Plane far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Make(c4 + c1);
        right = Make(c4 - c1);
        bottom = Make(c4 + c2);
        top = Make(c4 - c2);
        near = Make(c4 + c3);
        far = Make(c4 - c3);
    }

    /// <summary>False only when the box lies wholly outside one plane; default bounds are never culled.</summary>
    public bool Intersects(in Bounds bounds)
    {
        if (bounds == default)
        {
            return true;
        }

        return Inside(left, bounds) && Inside(right, bounds) && Inside(bottom, bounds) && Inside(top, bounds)
            && Inside(near, bounds) && Inside(far, bounds);
    }

    private static bool Inside(in Plane plane, in Bounds bounds)
    {
        var n = plane.Normal;
        var reach = (MathF.Abs(n.X) * bounds.Extents.X) + (MathF.Abs(n.Y) * bounds.Extents.Y)
            + (MathF.Abs(n.Z) * bounds.Extents.Z);
        return Vector3.Dot(n, bounds.Center) + plane.D >= -reach;
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
