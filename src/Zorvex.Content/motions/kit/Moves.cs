namespace Zorvex.Content;

/// <summary>
/// Shapes of motion the library is written in: a call snaps from a gathered wind-up onto its beat, overshoots,
/// holds and eases home; a groove bounces on every beat.
/// </summary>
public static class Moves
{
    /// <summary>The gather before a stroke: knees dipping, elbows in, hands near the chest.</summary>
    public static readonly BodyPose Gather = BodyPose.Stand with
    {
        Sink = 0.07f,
        Lean = new Vector3(6f, 0, 0),
        Left = ArmPose.Bent(new Vector3(0.35f, -0.8f, 0.2f), new Vector3(-0.2f, 0.6f, 0.8f), 0.7f),
        Right = ArmPose.Bent(new Vector3(0.35f, -0.8f, 0.2f), new Vector3(-0.2f, 0.6f, 0.8f), 0.7f),
    };

    /// <summary>
    /// A stroke onto <paramref name="pose"/> landing on beat 1: gathered at 0.6, a snap that overshoots, held to
    /// 1.6 and eased back to standing by 2.25.
    /// </summary>
    public static MotionDefinition Call(string name, BodyPose pose) => new(name, new MotionKey[]
    {
        new(0f, BodyPose.Stand, Ease.SineInOut),
        new(0.6f, Gather, Ease.BackOut),
        new(1f, pose, Ease.SineInOut),
        new(1.6f, pose with { Sink = pose.Sink + 0.015f }, Ease.CubicInOut),
        new(2.25f, BodyPose.Stand, Ease.Linear),
    }, PeakBeat: 1f);

    /// <summary>A pose struck and held, for two-handed poses: the same stroke with a longer hold.</summary>
    public static MotionDefinition Strike(string name, BodyPose pose) => new(name, new MotionKey[]
    {
        new(0f, BodyPose.Stand, Ease.SineInOut),
        new(0.6f, Gather, Ease.BackOut),
        new(1f, pose, Ease.SineInOut),
        new(2.5f, pose with { Sink = pose.Sink + 0.02f }, Ease.CubicInOut),
        new(3.25f, BodyPose.Stand, Ease.Linear),
    }, PeakBeat: 1f);

    /// <summary>A loop through the poses, one a beat, coming back to the first.</summary>
    public static MotionDefinition Loop(string name, float peak, params BodyPose[] poses)
    {
        var keys = new MotionKey[poses.Length + 1];
        for (var i = 0; i < poses.Length; i++)
        {
            keys[i] = new MotionKey(i, poses[i], Ease.SineInOut);
        }

        keys[^1] = new MotionKey(poses.Length, poses[0], Ease.SineInOut);
        return new MotionDefinition(name, keys, peak, Loop: true);
    }
}
