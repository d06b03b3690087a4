namespace Zorvex.Engine;

/// <summary>
/// A rod with rounded ends along one local axis. Its height, cap to cap, follows the node's scale on that
/// axis; its radius follows the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;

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

    /// <summary>Overall length including both caps, in local units; never less than twice the radius.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            MarkShapeChanged();
        }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            MarkShapeChanged();
        }
    }

    internal override ColliderShape BuildShape()
    {
        var scale = Vector3.Abs(Node.LossyScale);
        var (along, across) = axis switch
        {
            CapsuleAxis.X => (scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Y => (scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var worldRadius = radius * across;
        var halfCore = MathF.Max(0f, (height * along * 0.5f) - worldRadius);
        var direction = Node.TransformDirection(axis switch
        {
            CapsuleAxis.X => Vector3.UnitX,
            CapsuleAxis.Y => Vector3.UnitY,
            _ => Vector3.UnitZ,
        });
        var middle = Node.TransformPoint(Center);
        return ColliderShape.Capsule(middle - (direction * halfCore), middle + (direction * halfCore), worldRadius);
    }
}
