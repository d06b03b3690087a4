namespace Zorvex.Content;

/// <summary>
/// One key pose of the whole body, written the way a choreographer thinks: how far the hips sink and shift, how the
/// spine leans and the head turns, where each arm points and where each foot stands. Lengths are metres on a
/// figure with legs 0.9 m long, and scale with the figure; angles are degrees, Euler x (pitch, + forward), y (turn,
/// + to the figure's right), z (roll, + to the figure's left).
/// </summary>
public sealed record BodyPose
{
    public static readonly BodyPose Stand = new();

    /// <summary>Metres the hips sink; the knees bend to keep the feet where they stand.</summary>
    public float Sink { get; init; } = 0.02f;

    /// <summary>Hip shift in metres: x to the figure's right, z forward.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Hip turn and roll in degrees.</summary>
    public float HipTurn { get; init; }

    public float HipRoll { get; init; }

    /// <summary>Spine bend above the hips, shared between its three bones.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>Head turn, shared between neck and head.</summary>
    public Vector3 Head { get; init; }

    public ArmPose Left { get; init; } = ArmPose.Relaxed;

    public ArmPose Right { get; init; } = ArmPose.Relaxed;

    /// <summary>Each foot's offset from its rest place in metres: x outward, y lifted, z forward.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>
    /// Between two poses, every measure by the same share; past 0 or 1 it carries on beyond them, which is how an
    /// eased overshoot swings the whole body past its mark while the feet stay put.
    /// </summary>
    public static BodyPose Lerp(BodyPose a, BodyPose b, float t) => new()
    {
        Sink = Maths.LerpUnclamped(a.Sink, b.Sink, t),
        Shift = Vector2.Lerp(a.Shift, b.Shift, t),
        HipTurn = Maths.LerpUnclamped(a.HipTurn, b.HipTurn, t),
        HipRoll = Maths.LerpUnclamped(a.HipRoll, b.HipRoll, t),
        Lean = Vector3.Lerp(a.Lean, b.Lean, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Left = ArmPose.Lerp(a.Left, b.Left, t),
        Right = ArmPose.Lerp(a.Right, b.Right, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
    };

    /// <summary>Both arms in one pose.</summary>
    public BodyPose Arms(ArmPose both) => this with { Left = both, Right = both };

    /// <summary>The same pose with left and right exchanged.</summary>
    public BodyPose Mirrored() => this with
    {
        Shift = Shift with { X = -Shift.X },
        HipTurn = -HipTurn,
        HipRoll = -HipRoll,
        Lean = Lean with { Y = -Lean.Y, Z = -Lean.Z },
        Head = Head with { Y = -Head.Y, Z = -Head.Z },
        Left = Right,
        Right = Left,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };
}
