namespace Zorvex.Content;

/// <summary>
/// The cargo loader's own moves on its own skeleton: a heavy idle sway, a two-fisted slam, a punch from each
/// side and a stagger when a beam lands. Angles are degrees on the loader's joints; every strike winds up first.
/// </summary>
public static class LoaderMotions
{
    private const float Beat = MotionClips.SecondsPerBeat;

    public static IReadOnlyDictionary<string, AnimationClip> ClipsFor(SkeletonDefinition skeleton)
    {
        string Path(string bone) => skeleton.PathOf(skeleton[bone]);
        var clips = new[] { Idle(Path), Slam(Path), Punch(Path, "Left", 1f), Punch(Path, "Right", -1f), Hit(Path) };
        return clips.ToDictionary(clip => clip.Name, StringComparer.Ordinal);
    }

    /// <summary>The chassis rocks from tread to tread, fists swinging a beat behind.</summary>
    private static AnimationClip Idle(Func<string, string> path)
    {
        var clip = new AnimationClip("loader-idle") { Loop = true };
        clip.Rotation(path("Spine"), Loop(new Vector3(4f, -6f, 3f), new Vector3(4f, 6f, -3f)));
        clip.Rotation(path("Head"), Loop(new Vector3(0, 10f, 0), new Vector3(0, -10f, 0)));
        clip.Rotation(path("LeftArm"), Lagging(new Vector3(-12f, 0, 0), new Vector3(8f, 0, 0)));
        clip.Rotation(path("RightArm"), Lagging(new Vector3(8f, 0, 0), new Vector3(-12f, 0, 0)));
        clip.Length = 4 * Beat;
        return clip;
    }

    /// <summary>Both fists hauled overhead, then brought down onto the deck on the beat with a jolt.</summary>
    private static AnimationClip Slam(Func<string, string> path)
    {
        var clip = new AnimationClip("loader-slam");
        foreach (var side in new[] { "LeftArm", "RightArm" })
        {
            clip.Rotation(path(side), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut),
                Key(1.5f, new Vector3(-150f, 0, 0), Ease.ExpoIn),
                Key(2f, new Vector3(25f, 0, 0), Ease.BackOut),
                Key(3f, new Vector3(15f, 0, 0), Ease.SineInOut),
                Key(4f, Vector3.Zero)));
        }

        clip.Rotation(path("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut),
            Key(1.5f, new Vector3(-12f, 0, 0), Ease.ExpoIn),
            Key(2f, new Vector3(22f, 0, 0), Ease.ElasticOut),
            Key(4f, Vector3.Zero)));
        clip.Position(path("Hips"), new Vector3Curve(
            new CurveKey<Vector3>(0, Hips(0), Ease.CubicOut),
            new CurveKey<Vector3>(1.5f * Beat, Hips(0.05f), Ease.ExpoIn),
            new CurveKey<Vector3>(2f * Beat, Hips(-0.12f), Ease.BackOut),
            new CurveKey<Vector3>(4f * Beat, Hips(0))));
        return clip;
    }

    /// <summary>One fist drawn back, then driven straight at the player, the chassis twisting behind it.</summary>
    private static AnimationClip Punch(Func<string, string> path, string side, float sign)
    {
        var clip = new AnimationClip($"loader-punch-{side.ToLowerInvariant()}");
        clip.Rotation(path(side + "Arm"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut),
            Key(0.75f, new Vector3(30f, 0, 0), Ease.ExpoIn),
            Key(1f, new Vector3(-85f, 0, 0), Ease.BackOut),
            Key(1.75f, new Vector3(-80f, 0, 0), Ease.SineInOut),
            Key(2.5f, Vector3.Zero)));
        clip.Rotation(path(side + "ForeArm"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut),
            Key(0.75f, new Vector3(-40f, 0, 0), Ease.ExpoIn),
            Key(1f, new Vector3(30f, 0, 0), Ease.BackOut),
            Key(2.5f, Vector3.Zero)));
        clip.Rotation(path("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut),
            Key(0.75f, new Vector3(0, -sign * 20f, 0), Ease.ExpoIn),
            Key(1f, new Vector3(8f, sign * 25f, 0), Ease.BackOut),
            Key(2.5f, Vector3.Zero)));
        return clip;
    }

    /// <summary>Rocked back on its treads by a beam, eyes to the sky, then righting itself.</summary>
    private static AnimationClip Hit(Func<string, string> path)
    {
        var clip = new AnimationClip("loader-hit");
        clip.Rotation(path("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut),
            Key(0.25f, new Vector3(-25f, 8f, 6f), Ease.ElasticOut),
            Key(2f, Vector3.Zero)));
        clip.Rotation(path("Head"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut),
            Key(0.25f, new Vector3(-20f, -10f, 0), Ease.ElasticOut),
            Key(2f, Vector3.Zero)));
        foreach (var side in new[] { "LeftArm", "RightArm" })
        {
            clip.Rotation(path(side), new RotationCurve(
                Key(0, Vector3.Zero, Ease.ExpoOut),
                Key(0.25f, new Vector3(-50f, 0, 0), Ease.ElasticOut),
                Key(2f, Vector3.Zero)));
        }

        return clip;
    }

    /// <summary>The hips' rest height plus a drop, metres: the slam sinks the whole machine on its legs.</summary>
    private static Vector3 Hips(float lift) => CargoLoader.HipsRest + new Vector3(0, lift, 0);

    private static CurveKey<Quaternion> Key(float beat, Vector3 degrees, Ease ease = Ease.Linear) =>
        new(beat * Beat, Maths.FromEuler(degrees), ease);

    /// <summary>Four beats rocking from one pose to the other and back.</summary>
    private static RotationCurve Loop(Vector3 from, Vector3 to) => new(
        Key(0, from, Ease.SineInOut), Key(2, to, Ease.SineInOut), Key(4, from));

    /// <summary>The same rocking a beat behind, as a weight hanging off a moving body.</summary>
    private static RotationCurve Lagging(Vector3 from, Vector3 to)
    {
        var middle = Vector3.Lerp(from, to, 0.5f);
        return new RotationCurve(
            Key(0, middle, Ease.SineOut), Key(1, from, Ease.SineInOut), Key(3, to, Ease.SineIn), Key(4, middle));
    }
}
