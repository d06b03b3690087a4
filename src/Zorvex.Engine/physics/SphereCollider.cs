namespace Zorvex.Engine;

/// <summary>A ball; its radius grows with the largest axis of the node's world scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>In local units.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkShapeChanged();
        }
    }

    internal override ColliderShape BuildShape()
    {
        var scale = Vector3.Abs(Node.LossyScale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return ColliderShape.Sphere(Node.TransformPoint(Center), radius * largest);
    }
}
