namespace Zorvex.Engine;

/// <summary>
/// Shares a child's twist with its bone so that a forearm turns with a rotated wrist instead of the skin
/// wringing at the wrist. The bone takes <see cref="Crossfade"/> of the child's twist about the axis to the
/// child (0 none, 0.5 half, 1 all), scaled by <see cref="IKSolver.Weight"/>; the child keeps its world rotation.
/// </summary>
public sealed class TwistRelaxer : IKSolver
{
    private float crossfade = 0.5f;

    /// <summary>The bone that twists; this node when unset.</summary>
    public Node? Bone { get; init; }

    /// <summary>The bone's child whose twist is shared; the bone's first child when unset.</summary>
    public Node? Child { get; init; }

    public float Crossfade
    {
        get => crossfade;
        set => crossfade = Math.Clamp(value, 0f, 1f);
    }

    public override int SolveOrder => 30;

    private Node TwistBone => Bone ?? Node;

    private Node? TwistChild => Child ?? (TwistBone.Children.Count > 0 ? TwistBone.Children[0] : null);

    protected override Node[] CollectBones() =>
        TwistChild is { } child ? new[] { TwistBone, child } : new[] { TwistBone };

    protected override void Solve(float deltaTime)
    {
        var bone = TwistBone;
        var child = TwistChild;
        if (child is null || child.LocalPosition.LengthSquared() < 1e-12f)
        {
            return;
        }

        var axis = Vector3.Normalize(child.LocalPosition);
        var twist = TwistAngle(child.LocalRotation, axis);
        var childWorld = child.Rotation;
        var share = Quaternion.CreateFromAxisAngle(axis, twist * crossfade * Weight);
        bone.LocalRotation = bone.LocalRotation * share;
        child.Rotation = childWorld;
    }

    /// <summary>The signed twist of a rotation about a unit axis, in radians (-π, π].</summary>
    internal static float TwistAngle(Quaternion rotation, Vector3 axis)
    {
        var along = Vector3.Dot(new Vector3(rotation.X, rotation.Y, rotation.Z), axis);
        var angle = 2f * MathF.Atan2(along, rotation.W);
        return angle > MathF.PI ? angle - MathF.Tau : angle < -MathF.PI ? angle + MathF.Tau : angle;
    }
}
