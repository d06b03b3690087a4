namespace Zorvex;

/// <summary>
/// Holds a node's roll about z, relative to a base node, at or below -<see cref="allowAngle"/> degrees: one-sided
/// by design, so that a tilted head can lean further one way but never come back past the limit. The scene's
/// <see cref="PitchAngleConstraintManager"/> applies every constraint in one pass; without one it applies itself.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class PitchAngleConstraint : Component
{
    /// <summary>Degrees.</summary>
    public float allowAngle;

    public Node? baseNode;
    public Node? controlNode;

    /// <summary>The limited rotation for a control rotation under a base rotation.</summary>
    public static Quaternion Limit(Quaternion baseRotation, Quaternion control, float allowAngle)
    {
        var relative = Quaternion.Inverse(baseRotation) * control;
        var a = Maths.DeltaAngle(Maths.ToEuler(relative).Z, 0f);
        return a > allowAngle ? control : control * Maths.FromEuler(0f, 0f, -(allowAngle - a));
    }

    protected override void Awake()
    {
        if (PitchAngleConstraintManager.instance is { } manager)
        {
            manager.Add(this);
            Enabled = false;
        }
    }

    protected override void OnDestroy() => PitchAngleConstraintManager.instance?.Remove(this);

    protected override void LateUpdate() => Apply();

    internal void Apply()
    {
        if (baseNode is not null && controlNode is not null)
        {
            controlNode.Rotation = Limit(baseNode.Rotation, controlNode.Rotation, allowAngle);
        }
    }
}
