namespace Zorvex.Engine;

/// <summary>An oriented box that turns with its node; its half extents follow the node's world scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Edge lengths in local units.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkShapeChanged();
        }
    }

    internal override ColliderShape BuildShape() =>
        ColliderShape.Box(Node.TransformPoint(Center), Node.Rotation, size * 0.5f * Node.LossyScale);
}
