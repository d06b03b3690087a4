namespace Zorvex.Engine;

/// <summary>
/// A ball or capsule that spring chains listing it cannot pass through: a head for hair, a chest for a
/// scarf. It is not a physics collider and queries never see it. Sizes are in world metres.
/// </summary>
public sealed class SpringCollider : Component
{
    public SpringColliderShape Shape { get; set; } = SpringColliderShape.Sphere;

    public float Radius { get; set; } = 0.1f;

    /// <summary>The ball's centre, or the capsule's first end, in the node's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The capsule's other end in the node's local space.</summary>
    public Vector3 Tail { get; set; } = new(0f, 0.2f, 0f);

    /// <summary>Moves a point that lies within <paramref name="margin"/> metres of the surface out onto it.</summary>
    internal Vector3 PushOut(Vector3 point, float margin)
    {
        var a = Node.TransformPoint(Center);
        var core = Shape == SpringColliderShape.Capsule
            ? ShapeGeometry.ClosestOnSegment(point, a, Node.TransformPoint(Tail))
            : a;
        var offset = point - core;
        var reach = Radius + margin;
        var distance = offset.Length();
        if (distance >= reach)
        {
            return point;
        }

        var away = distance > 1e-6f ? offset / distance : Vector3.UnitY;
        return core + (away * reach);
    }
}
