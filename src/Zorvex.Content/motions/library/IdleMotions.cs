namespace Zorvex.Content;

/// <summary>Grooves to stand in between the calls: nobody on this show stands still.</summary>
public static class IdleMotions
{
    public static IEnumerable<MotionDefinition> All()
    {
        yield return Bounce();
        yield return Sway();
        yield return StepTouch();
    }

    /// <summary>The knees dip on every beat, the shoulders rolling against the hips.</summary>
    private static MotionDefinition Bounce()
    {
        var down = BodyPose.Stand with
        {
            Sink = 0.07f,
            HipRoll = 4f,
            Lean = new Vector3(5f, 4f, -3f),
            Head = new Vector3(6f, 0, 2f),
            Left = ArmPose.Relaxed with { Fore = new Vector3(0.2f, -0.6f, 0.75f), Curl = 0.6f },
            Right = ArmPose.Relaxed with { Fore = new Vector3(0.2f, -0.6f, 0.75f), Curl = 0.6f },
        };
        var up = BodyPose.Stand with
        {
            Sink = 0.015f,
            Head = new Vector3(-3f, 0, 0),
            Left = ArmPose.Relaxed with { Curl = 0.5f },
            Right = ArmPose.Relaxed with { Curl = 0.5f },
        };
        return Moves.Loop("groove-bounce", 0f, down, up, down.Mirrored(), up);
    }

    /// <summary>Weight rolling from foot to foot, arms loose, head a little behind.</summary>
    private static MotionDefinition Sway()
    {
        var left = BodyPose.Stand with
        {
            Sink = 0.05f,
            Shift = new Vector2(-0.06f, 0),
            HipRoll = -6f,
            Lean = new Vector3(0, -6f, 5f),
            Head = new Vector3(0, -4f, -4f),
            Left = ArmPose.Bent(new Vector3(0.35f, -0.9f, 0.2f), new Vector3(0.3f, -0.3f, 0.9f), 0.5f),
            Right = ArmPose.Bent(new Vector3(0.2f, -1f, -0.2f), new Vector3(0.1f, -0.9f, 0.3f), 0.4f),
        };
        return Moves.Loop("groove-sway", 0f, left, left.Mirrored());
    }

    /// <summary>A step out to each side and back, the other foot touching in, with a clap.</summary>
    private static MotionDefinition StepTouch()
    {
        var clap = ArmPose.Bent(new Vector3(0.35f, -0.6f, 0.55f), new Vector3(-0.7f, 0.2f, 0.7f), 0.1f);
        var open = ArmPose.Bent(new Vector3(0.4f, -0.8f, 0.2f), new Vector3(0.4f, -0.2f, 0.9f), 0.3f);
        var outLeft = BodyPose.Stand with
        {
            Sink = 0.08f,
            Shift = new Vector2(-0.09f, 0),
            LeftFoot = new Vector3(0.14f, 0, 0),
            RightFoot = new Vector3(-0.06f, 0, 0),
            Lean = new Vector3(4f, 0, 4f),
            Left = open,
            Right = open,
        };
        var together = BodyPose.Stand with { Sink = 0.03f, Left = clap, Right = clap, Head = new Vector3(-4f, 0, 0) };
        return Moves.Loop("groove-step", 0f, outLeft, together, outLeft.Mirrored(), together);
    }
}
