namespace Zorvex.Engine;

/// <summary>
/// A collider's shape in world space, as the queries test it. Spheres and capsules are "round": a segment
/// from <see cref="A"/> to <see cref="B"/> (a point for a sphere) swept by <see cref="Radius"/>. Boxes are
/// oriented: a centre, a rotation and half extents, all in metres.
/// </summary>
internal readonly struct ColliderShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;
    public readonly float Radius;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly Bounds Bounds;

    private ColliderShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius,
        Vector3 a, Vector3 b, Bounds bounds)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        Radius = radius;
        A = a;
        B = b;
        Bounds = bounds;
    }

    public bool IsRound => Kind != ShapeKind.Box;

    public static ColliderShape Sphere(Vector3 center, float radius)
    {
        var r = MathF.Abs(radius);
        return new ColliderShape(ShapeKind.Sphere, center, Quaternion.Identity, new Vector3(r), r, center, center,
            new Bounds(center, new Vector3(r)));
    }

    public static ColliderShape Capsule(Vector3 a, Vector3 b, float radius)
    {
        var r = MathF.Abs(radius);
        var bounds = Bounds.FromMinMax(Vector3.Min(a, b) - new Vector3(r), Vector3.Max(a, b) + new Vector3(r));
        return new ColliderShape(ShapeKind.Capsule, (a + b) * 0.5f, Quaternion.Identity, bounds.Extents, r, a, b,
            bounds);
    }

    public static ColliderShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var half = Vector3.Abs(halfExtents);
        var bounds = new Bounds(Vector3.Zero, half).Transform(Matrix4x4.CreateFromQuaternion(rotation));
        return new ColliderShape(ShapeKind.Box, center, rotation, half, 0f, center, center,
            new Bounds(center, bounds.Extents));
    }
}
