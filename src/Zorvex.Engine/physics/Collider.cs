namespace Zorvex.Engine;

/// <summary>
/// A solid or trigger volume on a node, found by the physics queries while enabled on an active node. Its
/// size follows the node's world scale. A trigger reports overlaps to <see cref="ITriggerListener"/>s and
/// pushes nothing.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 center;

    private protected Collider()
    {
    }

    /// <summary>The shape's centre in the node's local space, in local units.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkShapeChanged();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>The body this collider moves with: the nearest <see cref="RigidBody"/> on its node or above.</summary>
    public RigidBody? AttachedBody { get; internal set; }

    /// <summary>The world box around the shape, as of the last transform sync.</summary>
    public Bounds WorldBounds => Shape.Bounds;

    /// <summary>The point of the shape nearest to a world position; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        var shape = BuildShape();
        if (shape.Kind == ShapeKind.Box)
        {
            return ShapeGeometry.ClosestOnBox(shape, position);
        }

        var core = ShapeGeometry.ClosestOnSegment(position, shape.A, shape.B);
        var offset = position - core;
        return offset.Length() <= shape.Radius ? position : core + (Vector3.Normalize(offset) * shape.Radius);
    }

    internal int Id { get; set; }

    internal int Slot { get; set; } = -1;

    internal int SyncedVersion { get; set; } = -1;

    internal ColliderShape Shape { get; set; }

    /// <summary>The shape from the node's current world transform.</summary>
    internal abstract ColliderShape BuildShape();

    /// <summary>Makes the next sync rebuild the shape after a size change.</summary>
    protected void MarkShapeChanged() => SyncedVersion = -1;

    protected internal override void OnEnable() => PhysicsWorld.Of(World);
}
