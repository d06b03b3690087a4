namespace Zorvex.Content;

/// <summary>
/// The host's animator: a two-beat groove to stand in (hips bounce on every beat, knees take the drop, the
/// shoulders roll against the hips), a talking groove with open hands, an appearance and a finishing pose.
/// Timed for 144 beats a minute; the show sets the animator's speed for other tempos.
/// </summary>
public static class HostMotions
{
    public const string Idle = "idle";
    public const string Appear = "appear";
    public const string TalkIn = "talk_in";
    public const string FinishPose = "finish_pose";

    /// <summary>Seconds per beat at 144 beats a minute.</summary>
    public const float Beat = 60f / 144f;

    /// <summary>Metres the hips drop on a beat.</summary>
    private const float Bounce = 0.028f;

    public static AnimatorController Create()
    {
        var paths = new SkeletonPaths(HumanSkeleton.Create(Roster.Lirae.Shape));
        var hips = Roster.Lirae.Shape.Height * Roster.Lirae.Shape.LegShare;
        var controller = new AnimatorController("lirae_host")
            .AddParameter("idle_alt", AnimatorParameterType.Float)
            .AddParameter("Mirror", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState(Idle, Groove(paths, hips, "idle", talk: false));
        var talk = layer.AddState(TalkIn, Groove(paths, hips, TalkIn, talk: true));
        var appear = layer.AddState(Appear, Groove(paths, hips, Appear, talk: false));
        layer.AddState(FinishPose, Groove(paths, hips, FinishPose, talk: true));
        layer.DefaultState = idle;
        appear.AddTransition(idle).AfterExitTime(1f).Blend(0.3f, fixedDuration: true);
        talk.AddTransition(idle).AfterExitTime(4f).Blend(0.4f, fixedDuration: true);
        return controller;
    }

    private static AnimationClip Groove(SkeletonPaths paths, float hipHeight, string name, bool talk)
    {
        var cycle = 2f * Beat;
        var clip = new AnimationClip(name) { Loop = true };
        var down = new Vector3(0f, hipHeight - Bounce, 0f);
        var up = new Vector3(0f, hipHeight, 0f);
        clip.Position(paths["Hips"], Vector3Curve.Eased(Ease.SineInOut,
            (0f, down), (Beat * 0.5f, up), (Beat, down), (Beat * 1.5f, up), (cycle, down)));
        Swing(clip, paths["Hips"], cycle, new Vector3(0f, 7f, 3f));
        Swing(clip, paths["Spine1"], cycle, new Vector3(4f, -10f, -4f));
        Swing(clip, paths["Neck"], cycle, new Vector3(0f, 4f, 3f));
        Nod(clip, paths["Head"], new Vector3(7f, 0f, 0f));
        foreach (var (side, sign) in new[] { ("Left", 1f), ("Right", -1f) })
        {
            Legs(clip, paths, side);
            Arms(clip, paths, side, sign, cycle, talk);
        }

        return clip;
    }

    /// <summary>A sway to one side and back over the cycle, easing through each extreme.</summary>
    private static void Swing(AnimationClip clip, string path, float cycle, Vector3 degrees) =>
        clip.Rotation(path, RotationCurve.Euler(Ease.SineInOut,
            (0f, Vector3.Zero), (cycle * 0.25f, degrees), (cycle * 0.5f, Vector3.Zero), (cycle * 0.75f, -degrees),
            (cycle, Vector3.Zero)));

    /// <summary>A nod on each beat: down with the drop, snapping up with a little overshoot.</summary>
    private static void Nod(AnimationClip clip, string path, Vector3 degrees) =>
        clip.Rotation(path, new RotationCurve(
            new CurveKey<Quaternion>(0f, Maths.FromEuler(degrees), Ease.BackOut),
            new CurveKey<Quaternion>(Beat * 0.5f, Quaternion.Identity, Ease.SineIn),
            new CurveKey<Quaternion>(Beat, Maths.FromEuler(degrees), Ease.BackOut),
            new CurveKey<Quaternion>(Beat * 1.5f, Quaternion.Identity, Ease.SineIn),
            new CurveKey<Quaternion>(2f * Beat, Maths.FromEuler(degrees))));

    /// <summary>Knees bend just enough for the hips' drop, so the feet stay on the floor.</summary>
    private static void Legs(AnimationClip clip, SkeletonPaths paths, string side)
    {
        const float bend = 14f;
        foreach (var (bone, share) in new[] { ("UpLeg", -1f), ("Leg", 2f), ("Foot", -1f) })
        {
            var bent = new Vector3(bend * share, 0f, 0f);
            clip.Rotation(paths[side + bone], RotationCurve.Euler(Ease.SineInOut,
                (0f, bent), (Beat * 0.5f, Vector3.Zero), (Beat, bent), (Beat * 1.5f, Vector3.Zero), (2f * Beat, bent)));
        }
    }

    /// <summary>
    /// Arms hang and swing against the hips; talking lifts the forearms and opens the hands. The left arm lowers
    /// by a positive turn about z, the right by a negative one.
    /// </summary>
    private static void Arms(AnimationClip clip, SkeletonPaths paths, string side, float sign, float cycle, bool talk)
    {
        var hang = new Vector3(0f, 0f, sign * (talk ? 62f : 72f));
        var swing = new Vector3(0f, sign * 14f, 0f);
        clip.Rotation(paths[side + "Arm"], RotationCurve.Euler(Ease.SineInOut,
            (0f, hang), (cycle * 0.25f, hang + swing), (cycle * 0.5f, hang), (cycle * 0.75f, hang - swing),
            (cycle, hang)));
        var elbow = new Vector3(0f, sign * (talk ? -75f : -28f), 0f);
        var lift = new Vector3(0f, sign * (talk ? -18f : -8f), 0f);
        clip.Rotation(paths[side + "ForeArm"], RotationCurve.Euler(Ease.SineInOut,
            (0f, elbow), (Beat, elbow + lift), (cycle, elbow)));
        var wrist = talk ? new Vector3(0f, 0f, sign * -25f) : Vector3.Zero;
        clip.Rotation(paths[side + "Hand"], RotationCurve.Euler(Ease.SineInOut,
            (0f, wrist), (Beat, wrist * 0.4f), (cycle, wrist)));
    }
}
