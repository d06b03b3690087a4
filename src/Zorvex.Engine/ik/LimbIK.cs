namespace Zorvex.Engine;

/// <summary>
/// Two-bone IK for an arm or a leg: the end reaches for <see cref="Target"/>, the middle joint bends towards
/// <see cref="BendGoal"/> (or keeps the bend it was given), and the end can take the target's rotation. With no
/// target it does nothing.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the avatar's limbs")]
public sealed class LimbIK : IKSolver
{
    private float positionWeight = 1f;
    private float rotationWeight;
    private float bendGoalWeight = 1f;

    public required Node Upper { get; init; }

    public required Node Lower { get; init; }

    public required Node End { get; init; }

    public Node? Target { get; set; }

    /// <summary>A point the elbow or knee turns towards, such as a marker in front of the knee.</summary>
    public Node? BendGoal { get; set; }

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

    /// <summary>How far the bend follows <see cref="BendGoal"/> rather than the given bend, 0..1.</summary>
    public float BendGoalWeight
    {
        get => bendGoalWeight;
        set => bendGoalWeight = Math.Clamp(value, 0f, 1f);
    }

    public override int SolveOrder => 10;

    protected override Node[] CollectBones() => new[] { Upper, Lower, End };

    protected override void Solve(float deltaTime)
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var goal = Vector3.Lerp(End.Position, Target.Position, PositionWeight * Weight);
        var given = Lower.Position - Upper.Position;
        var hint = given;
        if (BendGoal.IsAlive())
        {
            var toGoal = Maths.NormalizeSafe(BendGoal.Position - Upper.Position) * given.Length();
            hint = Vector3.Lerp(given, toGoal, bendGoalWeight);
        }

        var endRotation = End.Rotation;
        TwoBoneSolver.Solve(Upper, Lower, End, goal, hint);
        End.Rotation = Maths.Slerp(endRotation, Target.Rotation, RotationWeight * Weight);
    }
}
