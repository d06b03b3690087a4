namespace Zorvex.Engine;

/// <summary>
/// One goal of the full-body solver: a target node whose position and rotation the body part follows by
/// weight, and for limbs a node the elbow or knee bends towards. A null target is ignored.
/// </summary>
public sealed class IKEffector
{
    private float positionWeight;
    private float rotationWeight;

    public Node? Target { get; set; }

    /// <summary>0..1; clamped.</summary>
    public float PositionWeight
    {
        get => positionWeight;
        set => positionWeight = Math.Clamp(value, 0f, 1f);
    }

    public float RotationWeight
    {
        get => rotationWeight;
        set => rotationWeight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Elbows and knees: the point they bend towards, or null to keep the given bend.</summary>
    public Node? BendGoal { get; set; }

    /// <summary>True when there is a living target with some position weight.</summary>
    public bool PullsPosition => Target.IsAlive() && positionWeight > 0f;

    public bool PullsRotation => Target.IsAlive() && rotationWeight > 0f;

    /// <summary>Targets and weights at once: both weights 1 with a target, 0 without.</summary>
    public void Set(Node? target)
    {
        Target = target;
        PositionWeight = target is null ? 0f : 1f;
        RotationWeight = target is null ? 0f : 1f;
    }
}
