/*
 * Holds a table of named two-handed poses and turns each entry into a motion through
 * `Moves.Strike`. Shared pieces, a hand on the hip and a wide stance, are declared first and
 * reused by the entries. `MotionLibrary` adds the resulting motions to its definitions, where each
 * name becomes the key of a baked clip and so must not clash with any other motion.
 */
namespace Zorvex.Content;

/// <summary>Poses that use both hands at once, each with its own outline against the sky.</summary>
public static class TwoHandPoses
{
    /// <summary>
    /// Must stay above `Poses`: static fields are initialised in the order they are written, and
    /// the table would otherwise read this one before it is set. The same goes for `Wide`.
    /// </summary>
    private static readonly ArmPose OnHip =
        ArmPose.Bent(new Vector3(0.75f, -0.55f, -0.25f), new Vector3(-0.6f, -0.35f, 0.35f), 0.6f);

    /// <summary>
    /// Foot offsets are per side like the arms, so the same positive x on both moves the feet apart
    /// rather than shifting them in one direction.
    /// </summary>
    private static readonly BodyPose Wide = BodyPose.Stand with
    {
        Sink = 0.07f,
        LeftFoot = new Vector3(0.14f, 0, 0),
        RightFoot = new Vector3(0.14f, 0, 0),
    };

    /// <summary>
    /// `Arms` takes one arm pose, enough for symmetrical shapes; lopsided ones set `Left` and
    /// `Right` themselves. In "clap-high" the left arm's x of -0.55 crosses the body while the
    /// right's 0.75 goes outward, so both hands rise on the figure's right. A `with` after `Arms`
    /// overrides the base stance: "bow" starts from `Wide` but replaces its sink of 0.07 with 0.1.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, BodyPose Pose)> Poses = new (string, BodyPose)[]
    {
        ("star", Wide.Arms(ArmPose.Straight(1f, 0.75f, 0.05f, 0f)) with { Head = new Vector3(-10f, 0, 0) }),
        ("wings", BodyPose.Stand.Arms(ArmPose.Straight(1f, 0.02f, 0f, 0f)) with { Sink = 0.04f }),
        ("cactus", Wide.Arms(ArmPose.Bent(new Vector3(1f, 0.05f, 0f), new Vector3(0.05f, 1f, 0f), 0.1f))),
        ("cross", BodyPose.Stand.Arms(ArmPose.Bent(new Vector3(0.3f, -0.35f, 0.9f), new Vector3(-1f, 0.45f, 0.3f),
            0.8f))
            with { Head = new Vector3(-8f, 0, 0), Sink = 0.04f }),
        ("flex", Wide.Arms(ArmPose.Bent(new Vector3(0.85f, -0.45f, 0.35f), new Vector3(-0.65f, 0.15f, 0.6f), 1f))
            with { Lean = new Vector3(16f, 0, 0), Sink = 0.14f, Head = new Vector3(-12f, 0, 0) }),
        ("hands-on-hips", BodyPose.Stand with
        {
            Left = OnHip, Right = OnHip, Shift = new Vector2(0.05f, 0), HipRoll = -6f, Head = new Vector3(0, 0, -8f),
        }),
        ("frame", BodyPose.Stand.Arms(ArmPose.Bent(new Vector3(0.6f, 0.15f, 0.55f), new Vector3(-0.4f, 0.9f, 0.2f), 0f))
            with { Sink = 0.05f }),
        ("split", BodyPose.Stand with
        {
            Left = ArmPose.Straight(0.2f, 1f, 0.05f, 0f),
            Right = ArmPose.Straight(0.35f, -1f, 0.1f, 0f),
            Lean = new Vector3(0, 0, -6f),
        }),
        ("clap-high", BodyPose.Stand with
        {
            Left = ArmPose.Straight(-0.55f, 1f, 0.25f, 0f),
            Right = ArmPose.Straight(0.75f, 0.9f, 0.25f, 0f),
            Lean = new Vector3(0, 10f, -10f),
            Head = new Vector3(-15f, 15f, 0),
            Shift = new Vector2(0.05f, 0),
        }),
        ("point-sky", BodyPose.Stand with
        {
            Left = OnHip,
            Right = ArmPose.Straight(0.55f, 1f, 0.2f, 0.9f),
            Shift = new Vector2(-0.05f, 0),
            HipRoll = 7f,
            Head = new Vector3(-18f, 12f, 0),
        }),
        ("bow", Wide.Arms(ArmPose.Straight(1f, -0.45f, 0.35f, 0f)) with
        {
            Lean = new Vector3(32f, 0, 0), Sink = 0.1f, Shift = new Vector2(0, -0.04f),
        }),
        ("robot", BodyPose.Stand.Arms(ArmPose.Bent(new Vector3(0.25f, -1f, 0f), new Vector3(0f, 0f, 1f), 1f))
            with { Sink = 0.08f, Head = new Vector3(0, 20f, 0) }),
        ("heart", BodyPose.Stand.Arms(ArmPose.Bent(new Vector3(0.75f, 0.9f, 0.1f), new Vector3(-0.85f, 0.45f, 0.2f),
            0.2f))
            with { Head = new Vector3(0, 0, 10f) }),
        ("zigzag", BodyPose.Stand with
        {
            Left = ArmPose.Bent(new Vector3(1f, 0.1f, 0f), new Vector3(0.05f, 1f, 0f), 0.2f),
            Right = ArmPose.Bent(new Vector3(1f, 0.1f, 0f), new Vector3(0.05f, -1f, 0f), 0.2f),
            Lean = new Vector3(0, 0, 8f),
            Sink = 0.06f,
        }),
        ("conduct", Wide.Arms(ArmPose.Straight(0.75f, 0.2f, 0.65f, 0.2f)) with { Lean = new Vector3(-6f, 0, 0) }),
        ("dab", BodyPose.Stand with
        {
            Left = ArmPose.Straight(0.75f, 1f, 0.1f, 0.2f),
            Right = ArmPose.Bent(new Vector3(-0.2f, 0.45f, 0.9f), new Vector3(-0.9f, 0.5f, 0.1f), 0.6f),
            Lean = new Vector3(18f, -10f, 14f),
            Head = new Vector3(25f, -15f, 10f),
            Sink = 0.06f,
        }),
    };

    /// <summary>
    /// Evaluated lazily, so each enumeration builds the definitions again in table order;
    /// `MotionLibrary` enumerates once into an array and keeps that.
    /// </summary>
    public static IEnumerable<MotionDefinition> All() =>
        Poses.Select(pose => Moves.Strike(pose.Name, pose.Pose));
}
