/*
 * Builds the definitions for the show's non-call moments as beat-timed key poses derived from
 * `BodyPose.Stand`, `CallMotions.Duck` and `Moves.Gather`. Talking and cheering are cycles made by
 * `Moves.Loop`; the others are one-shot key lists whose `PeakBeat` repeats the beat of their main
 * pose, so the two must be moved together. `MotionLibrary` collects the results of `All` and bakes
 * a clip for each. `DancerGraph` then looks several of them up by name, so renaming one here also
 * means changing the name there.
 */
namespace Zorvex.Content;

/// <summary>The host's and the cast's moments around the calls: talking, entering, cheering, taking a hit.</summary>
public static class ShowMotions
{
    /// <summary>
    /// Arm directions are per side: positive x points away from the body on either arm, so one
    /// value serves left and right alike. The last number closes the hand, from 0 for a flat palm
    /// to 1 for a fist.
    /// </summary>
    private static readonly ArmPose Open = ArmPose.Bent(new Vector3(0.5f, -0.6f, 0.5f), new Vector3(0.3f, 0.1f, 1f),
        0.1f);

    private static readonly ArmPose Explain =
        ArmPose.Bent(new Vector3(0.45f, -0.75f, 0.35f), new Vector3(0.2f, 0.35f, 1f), 0.15f);

    private static readonly ArmPose Fist = ArmPose.Straight(0.3f, 1f, 0.1f, 1f);

    /// <summary>
    /// Names must stay unique across the whole library, because baking puts them in a dictionary
    /// that throws on a duplicate key.
    /// </summary>
    public static IEnumerable<MotionDefinition> All()
    {
        yield return Talk();
        yield return Appear();
        yield return Cheer();
        yield return Hit();
        yield return HighFive();
        yield return Finish();
    }

    /// <summary>Talking to the camera: one hand explaining, a nod on each phrase, the weight shifting.</summary>
    private static MotionDefinition Talk()
    {
        // Unlike the arms, `Shift` is not per side: positive x moves the body to the figure's
        // right, here towards the explaining hand, and the third pose reverses both.
        var a = BodyPose.Stand with { Right = Explain, Head = new Vector3(4f, 6f, -3f), Shift = new Vector2(0.03f, 0) };
        var b = BodyPose.Stand with { Right = Open, Left = Open, Head = new Vector3(-4f, -4f, 2f), Sink = 0.04f };
        var c = BodyPose.Stand with { Left = Explain, Head = new Vector3(6f, -8f, 3f), Shift = new Vector2(-0.03f, 0) };
        // The open-handed pose is listed twice so that each change of explaining hand passes
        // through it, instead of one arm dropping as the other rises.
        return Moves.Loop("talk", 1f, a, b, c, b);
    }

    /// <summary>Rising out of a crouch into an open-armed welcome.</summary>
    private static MotionDefinition Appear()
    {
        // Borrows the duck call's arms, back and feet, so a change to that call also changes this
        // entrance. Only the depth differs: 0.34 becomes 0.38, then 0.42 at beat 0.8, a last dip
        // before the rise.
        var crouch = CallMotions.Duck with { Sink = 0.38f };
        var welcome = BodyPose.Stand with
        {
            Left = ArmPose.Straight(1f, -0.05f, 0.3f, 0f),
            Right = ArmPose.Bent(new Vector3(0.7f, 0.7f, 0.1f), new Vector3(0.1f, 1f, 0.05f), 0f),
            Head = new Vector3(-10f, 10f, 0),
            Lean = new Vector3(-6f, 0, -6f),
        };
        // Each ease shapes the stretch from its own key to the next, so `BackOut` on the deeper
        // crouch makes the rise overshoot the welcome at beat 1.6. The welcome then holds until
        // beat 3, only sinking slightly.
        return new MotionDefinition("appear", new MotionKey[]
        {
            new(0f, crouch, Ease.CubicIn),
            new(0.8f, crouch with { Sink = 0.42f }, Ease.BackOut),
            new(1.6f, welcome, Ease.SineInOut),
            new(3f, welcome with { Sink = 0.05f }, Ease.CubicInOut),
            new(4f, BodyPose.Stand, Ease.Linear),
        }, PeakBeat: 1.6f);
    }

    /// <summary>Fists pumping overhead, the knees bouncing with them.</summary>
    private static MotionDefinition Cheer()
    {
        var high = BodyPose.Stand with { Left = Fist, Right = Fist, Sink = -0.01f, Head = new Vector3(-15f, 0, 0) };
        // `with` applies to the result of `Arms`, so the sink is added after the arms are set.
        // Going from -0.01 to 0.1 gives the bounce.
        var low = BodyPose.Stand.Arms(ArmPose.Bent(new Vector3(0.9f, 0.3f, 0.1f), new Vector3(0.1f, 1f, 0f), 1f))
            with
        { Sink = 0.1f };
        return Moves.Loop("cheer", 0f, high, low);
    }

    /// <summary>Knocked back: the chest caves, arms fly out, a stagger and a recovery.</summary>
    private static MotionDefinition Hit()
    {
        var struck = BodyPose.Stand with
        {
            Sink = 0.12f,
            Shift = new Vector2(0, -0.1f),
            Lean = new Vector3(-22f, 8f, -6f),
            Head = new Vector3(-20f, 10f, 0),
            Left = ArmPose.Straight(0.9f, 0.3f, 0.4f, 0f),
            Right = ArmPose.Straight(0.8f, -0.2f, 0.5f, 0f),
            RightFoot = new Vector3(0, 0, -0.15f),
        };
        // The blow lands within a quarter beat. By beat 1.25 the lean has swung from 22 degrees
        // back to 12 forward, while the flung arms and the rear foot carry over from the struck
        // pose.
        return new MotionDefinition("hit", new MotionKey[]
        {
            new(0f, BodyPose.Stand, Ease.ExpoOut),
            new(0.25f, struck, Ease.ElasticOut),
            new(1.25f, struck with { Lean = new Vector3(12f, 0, 0), Sink = 0.16f }, Ease.CubicInOut),
            new(2.5f, BodyPose.Stand, Ease.Linear),
        }, PeakBeat: 0.25f);
    }

    /// <summary>A wind-up then the right palm slapped high and forward, meeting a partner's.</summary>
    private static MotionDefinition HighFive()
    {
        // The hips turn 12 degrees here and -8 in the slap, so a 20 degree swing drives the palm
        // forward.
        var cock = BodyPose.Stand with
        {
            Sink = 0.06f,
            Right = ArmPose.Bent(new Vector3(0.7f, 0.3f, -0.5f), new Vector3(0.1f, 1f, -0.3f), 0f),
            HipTurn = 12f,
        };
        var slap = BodyPose.Stand with
        {
            Sink = 0.03f,
            Right = ArmPose.Straight(0.1f, 0.7f, 0.8f, 0f),
            Lean = new Vector3(8f, -10f, 0),
            HipTurn = -8f,
            RightFoot = new Vector3(0, 0, 0.18f),
        };
        // The slap is keyed at both 1 and 1.6 to hold the palm in place for 0.6 beats; without the
        // second key the arm would start home at the moment of contact.
        return new MotionDefinition("high-five", new MotionKey[]
        {
            new(0f, BodyPose.Stand, Ease.SineInOut),
            new(0.6f, cock, Ease.BackOut),
            new(1f, slap, Ease.SineInOut),
            new(1.6f, slap, Ease.CubicInOut),
            new(2.4f, BodyPose.Stand, Ease.Linear),
        }, PeakBeat: 1f);
    }

    /// <summary>The closing pose: hip out, a hand on it, the other pointing straight at the audience.</summary>
    private static MotionDefinition Finish()
    {
        // The left arm has the same numbers as `OnHip` in `TwoHandPoses`; change both if the
        // hand-on-hip shape is to stay the same.
        var pose = BodyPose.Stand with
        {
            Sink = 0.08f,
            HipTurn = 15f,
            HipRoll = 6f,
            Shift = new Vector2(-0.05f, 0),
            Lean = new Vector3(-8f, 0, 0),
            Head = new Vector3(-6f, 0, 6f),
            Left = ArmPose.Bent(new Vector3(0.75f, -0.55f, -0.25f), new Vector3(-0.6f, -0.35f, 0.35f), 0.6f),
            Right = ArmPose.Straight(0.35f, 0.15f, 1f, 0.9f),
            RightFoot = new Vector3(0.08f, 0, 0.12f),
        };
        // Ends in the pose rather than in `Stand`, so the way back is left to the graph's blend
        // into the groove. From beat 1.25 to 4 the sink only eases from 0.08 to 0.1, which keeps
        // the long hold from freezing.
        return new MotionDefinition("finish", new MotionKey[]
        {
            new(0f, BodyPose.Stand, Ease.SineInOut),
            new(0.75f, Moves.Gather with { Sink = 0.16f }, Ease.BackOut),
            new(1.25f, pose, Ease.SineInOut),
            new(4f, pose with { Sink = 0.1f }, Ease.Linear),
        }, PeakBeat: 1.25f);
    }
}
