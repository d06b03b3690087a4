namespace Zorvex.Content;

/// <summary>
/// The cargo loader's fight on its own skeleton, authored at 120 beats a minute (half-second beats); the boss
/// speeds its animator up to the music. Every strike winds up, snaps on its beat, overshoots and settles. Angles
/// are degrees on the loader's joints: negative x on an arm swings it forward and up; about -60 holds it level.
/// </summary>
public static class BossMotions
{
    /// <summary>Seconds of one beat at the loader's authoring tempo.</summary>
    public const float Beat = 0.5f;

    /// <summary>Beats from a strike's start to its hit frame: the fist lands just after the answer beat.</summary>
    public const float StrikeBeat = 0.85f;

    private const string HitFrameEvent = nameof(BossAttackAnimController.OnAttackHitFrame);

    public static AnimationClip Idle(SkeletonDefinition s, bool rage) => Clip(s, rage ? "boss-rage-idle" : "boss-idle",
        4f, loop: true, (k, p) =>
        {
            var fist = rage ? -55f : -12f;
            k.Rotation(p("Spine"), Loop(new Vector3(rage ? 10f : 4f, -6f, 3f), new Vector3(rage ? 10f : 4f, 6f, -3f)));
            k.Rotation(p("Head"), Loop(new Vector3(rage ? 8f : 0f, 12f, 0), new Vector3(rage ? 8f : 0f, -12f, 0)));
            k.Rotation(p("LeftArm"), Loop(new Vector3(fist, 0, -10f), new Vector3(fist + 18f, 0, -4f)));
            k.Rotation(p("RightArm"), Loop(new Vector3(fist + 18f, 0, 4f), new Vector3(fist, 0, 10f)));
            k.Position(p("Hips"), Bob(rage ? 0.06f : 0.03f));
        });

    /// <summary>The opponent's calls danced with the loader's whole weight: a fist up, both out, a squat.</summary>
    public static AnimationClip Dance(SkeletonDefinition s, string name, Vector3 left, Vector3 right, Vector3 spine,
        float drop) => Clip(s, name, 2f, loop: false, (k, p) =>
        {
            k.Rotation(p("LeftArm"), Strike(left));
            k.Rotation(p("RightArm"), Strike(right));
            k.Rotation(p("LeftForeArm"), Strike(new Vector3(-20f, 0, 0)));
            k.Rotation(p("RightForeArm"), Strike(new Vector3(-20f, 0, 0)));
            k.Rotation(p("Spine"), Strike(spine));
            k.Position(p("Hips"), new Vector3Curve(
                Hip(0f, 0f, Ease.CubicOut), Hip(0.6f, 0.04f, Ease.ExpoIn), Hip(1f, -drop, Ease.BackOut),
                Hip(1.6f, -drop * 0.8f, Ease.SineInOut), Hip(2f, 0f)));
        });

    /// <summary>One fist drawn back and driven at the player, the chassis twisting behind it.</summary>
    public static AnimationClip Punch(SkeletonDefinition s, string side, float sign) => Clip(s,
        "boss-punch-" + side.ToLowerInvariant(), 2.5f, loop: false, (k, p) =>
        {
            k.Rotation(p(side + "Arm"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(0.55f, new Vector3(35f, sign * 10f, 0), Ease.ExpoIn),
                Key(StrikeBeat, new Vector3(-62f, -sign * 12f, 0), Ease.BackOut),
                Key(1.6f, new Vector3(-56f, -sign * 10f, 0), Ease.SineInOut), Key(2.5f, Vector3.Zero)));
            k.Rotation(p(side + "ForeArm"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(0.55f, new Vector3(-50f, 0, 0), Ease.ExpoIn),
                Key(StrikeBeat, new Vector3(25f, 0, 0), Ease.BackOut), Key(2.5f, Vector3.Zero)));
            k.Rotation(p("Spine"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(0.55f, new Vector3(-4f, -sign * 24f, 0), Ease.ExpoIn),
                Key(StrikeBeat, new Vector3(14f, sign * 30f, 0), Ease.BackOut), Key(2.5f, Vector3.Zero)));
            k.Event(StrikeBeat * Beat, HitFrameEvent);
        });

    /// <summary>Both fists thrust straight out at head height, crossing: ducked under.</summary>
    public static AnimationClip Cross(SkeletonDefinition s) => Clip(s, "boss-punch-cross", 2.5f, loop: false, (k, p) =>
    {
        foreach (var (side, sign) in new[] { ("Left", 1f), ("Right", -1f) })
        {
            k.Rotation(p(side + "Arm"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(0.55f, new Vector3(30f, 0, sign * 20f), Ease.ExpoIn),
                Key(StrikeBeat, new Vector3(-60f, sign * 22f, 0), Ease.BackOut), Key(2.5f, Vector3.Zero)));
        }

        k.Rotation(p("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut), Key(0.55f, new Vector3(-12f, 0, 0), Ease.ExpoIn),
            Key(StrikeBeat, new Vector3(18f, 0, 0), Ease.BackOut), Key(2.5f, Vector3.Zero)));
        k.Event(StrikeBeat * Beat, HitFrameEvent);
    });

    /// <summary>Both fists hauled overhead and brought down together onto the deck, sinking the machine.</summary>
    public static AnimationClip Hammer(SkeletonDefinition s) => Clip(s, "boss-hammer", 3f, loop: false, (k, p) =>
    {
        foreach (var side in new[] { "LeftArm", "RightArm" })
        {
            k.Rotation(p(side), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(0.6f, new Vector3(-165f, 0, 0), Ease.ExpoIn),
                Key(StrikeBeat + 0.15f, new Vector3(-40f, 0, 0), Ease.BackOut),
                Key(1.8f, new Vector3(-30f, 0, 0), Ease.SineInOut), Key(3f, Vector3.Zero)));
        }

        k.Rotation(p("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut), Key(0.6f, new Vector3(-14f, 0, 0), Ease.ExpoIn),
            Key(StrikeBeat + 0.15f, new Vector3(26f, 0, 0), Ease.ElasticOut), Key(3f, Vector3.Zero)));
        k.Position(p("Hips"), new Vector3Curve(Hip(0f, 0f, Ease.CubicOut), Hip(0.6f, 0.06f, Ease.ExpoIn),
            Hip(StrikeBeat + 0.15f, -0.14f, Ease.BackOut), Hip(3f, 0f)));
        k.Event((StrikeBeat + 0.15f) * Beat, HitFrameEvent);
    });

    /// <summary>The hammer stopped by raised arms: the fists bounce off and the machine reels back.</summary>
    public static AnimationClip HammerFailed(SkeletonDefinition s) => Clip(s, "boss-hammer-failed", 2.5f, loop: false,
        (k, p) =>
        {
            foreach (var side in new[] { "LeftArm", "RightArm" })
            {
                k.Rotation(p(side), new RotationCurve(
                    Key(0, new Vector3(-120f, 0, 0), Ease.ExpoOut), Key(0.3f, new Vector3(-175f, 0, 0), Ease.BackOut),
                    Key(1.2f, new Vector3(-60f, 0, 0), Ease.SineInOut), Key(2.5f, Vector3.Zero)));
            }

            k.Rotation(p("Spine"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.3f, new Vector3(-30f, 0, 8f), Ease.ElasticOut),
                Key(2.5f, Vector3.Zero)));
            k.Rotation(p("Head"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.3f, new Vector3(-25f, 15f, 0), Ease.ElasticOut),
                Key(2.5f, Vector3.Zero)));
        });

    /// <summary>Fists held out at chest height, glowing, the chassis hunched and trembling: the twin beam's charge.</summary>
    public static AnimationClip BeamCharge(SkeletonDefinition s) => Clip(s, "boss-beam-charge", 1f, loop: true,
        (k, p) =>
        {
            foreach (var (side, sign) in new[] { ("Left", 1f), ("Right", -1f) })
            {
                k.Rotation(p(side + "Arm"), RotationCurve.Euler(Ease.SineInOut,
                    (0f, new Vector3(-50f, sign * 45f, 0)), (0.25f, new Vector3(-53f, sign * 47f, 0)),
                    (0.5f, new Vector3(-50f, sign * 45f, 0))));
                k.Rotation(p(side + "ForeArm"), RotationCurve.Euler(Ease.Linear,
                    (0f, new Vector3(-20f, 0, 0)), (0.5f, new Vector3(-20f, 0, 0))));
            }

            k.Rotation(p("Spine"), RotationCurve.Euler(Ease.SineInOut,
                (0f, new Vector3(12f, -2f, 0)), (0.25f, new Vector3(14f, 2f, 0)), (0.5f, new Vector3(12f, -2f, 0))));
        });

    /// <summary>The beams leave: both fists thrown forward, the machine rocked back on its treads.</summary>
    public static AnimationClip BeamFire(SkeletonDefinition s) => Clip(s, "boss-beam-fire", 3f, loop: false, (k, p) =>
    {
        foreach (var side in new[] { "LeftArm", "RightArm" })
        {
            k.Rotation(p(side), new RotationCurve(
                Key(0, new Vector3(-50f, 0, 0), Ease.ExpoOut), Key(0.2f, new Vector3(-64f, 0, 0), Ease.BackOut),
                Key(2f, new Vector3(-58f, 0, 0), Ease.SineInOut), Key(3f, Vector3.Zero)));
        }

        k.Rotation(p("Spine"), new RotationCurve(
            Key(0, new Vector3(12f, 0, 0), Ease.ExpoOut), Key(0.2f, new Vector3(-18f, 0, 0), Ease.ElasticOut),
            Key(3f, Vector3.Zero)));
    });

    /// <summary>Rage: both fists beaten on the chest, head thrown back.</summary>
    public static AnimationClip Rage(SkeletonDefinition s) => Clip(s, "boss-rage", 4f, loop: false, (k, p) =>
    {
        foreach (var (side, offset) in new[] { ("LeftArm", 0f), ("RightArm", 0.5f) })
        {
            var keys = new List<CurveKey<Quaternion>> { Key(0, Vector3.Zero, Ease.CubicOut) };
            for (var beat = 0.5f + offset; beat < 3.5f; beat += 1f)
            {
                keys.Add(Key(beat, new Vector3(-80f, 0, 0), Ease.ExpoIn));
                keys.Add(Key(beat + 0.4f, new Vector3(-40f, 0, 0), Ease.BackOut));
            }

            keys.Add(Key(4f, new Vector3(-55f, 0, 0)));
            k.Rotation(p(side), new RotationCurve(keys.ToArray()));
        }

        k.Rotation(p("Head"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.CubicOut), Key(1f, new Vector3(-35f, 0, 0), Ease.SineInOut),
            Key(3f, new Vector3(-30f, 0, 0), Ease.SineInOut), Key(4f, new Vector3(8f, 0, 0))));
        k.Position(p("Hips"), Bob(0.08f));
    });

    /// <summary>Rocked back on its treads by a beam, eyes to the sky, then righting itself.</summary>
    public static AnimationClip Hit(SkeletonDefinition s) => Clip(s, "boss-hit", 2f, loop: false, (k, p) =>
    {
        k.Rotation(p("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.25f, new Vector3(-25f, 8f, 6f), Ease.ElasticOut),
            Key(2f, Vector3.Zero)));
        k.Rotation(p("Head"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.25f, new Vector3(-20f, -10f, 0), Ease.ElasticOut),
            Key(2f, Vector3.Zero)));
        foreach (var side in new[] { "LeftArm", "RightArm" })
        {
            k.Rotation(p(side), new RotationCurve(
                Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.25f, new Vector3(-50f, 0, 0), Ease.ElasticOut),
                Key(2f, Vector3.Zero)));
        }
    });

    /// <summary>The finishing blow: the loader staggers, arms flung up, and slumps forward onto its fists.</summary>
    public static AnimationClip Dead(SkeletonDefinition s) => Clip(s, "boss-dead", 4f, loop: false, (k, p) =>
    {
        k.Rotation(p("Spine"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.4f, new Vector3(-35f, 10f, 8f), Ease.SineInOut),
            Key(1.5f, new Vector3(-20f, -10f, -6f), Ease.ExpoIn), Key(2.5f, new Vector3(55f, 0, 4f), Ease.BackOut),
            Key(4f, new Vector3(50f, 0, 4f))));
        k.Rotation(p("Head"), new RotationCurve(
            Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.4f, new Vector3(-35f, 0, 0), Ease.SineInOut),
            Key(2.5f, new Vector3(30f, 10f, 15f), Ease.BackOut), Key(4f, new Vector3(30f, 10f, 15f))));
        foreach (var (side, sign) in new[] { ("LeftArm", 1f), ("RightArm", -1f) })
        {
            k.Rotation(p(side), new RotationCurve(
                Key(0, Vector3.Zero, Ease.ExpoOut), Key(0.4f, new Vector3(-150f, 0, sign * 20f), Ease.SineInOut),
                Key(2.5f, new Vector3(-20f, 0, sign * 10f), Ease.BackOut), Key(4f, new Vector3(-20f, 0, sign * 10f))));
        }

        k.Position(p("Hips"), new Vector3Curve(Hip(0f, 0f, Ease.ExpoOut), Hip(1.5f, 0.05f, Ease.ExpoIn),
            Hip(2.5f, -0.35f, Ease.BackOut), Hip(4f, -0.35f)));
    });

    /// <summary>Leaving: a wave of a fist, then a sink through the deck.</summary>
    public static AnimationClip Disappear(SkeletonDefinition s) => Clip(s, "boss-disappear", 4f, loop: false,
        (k, p) =>
        {
            k.Rotation(p("RightArm"), new RotationCurve(
                Key(0, Vector3.Zero, Ease.CubicOut), Key(1f, new Vector3(-150f, 0, -20f), Ease.SineInOut),
                Key(2f, new Vector3(-140f, 0, -30f), Ease.SineInOut), Key(4f, new Vector3(-150f, 0, -20f))));
            k.Position(p("Hips"), new Vector3Curve(Hip(0f, 0f, Ease.Linear), Hip(2f, 0f, Ease.CubicIn),
                Hip(4f, -3f)));
        });

    private static AnimationClip Clip(SkeletonDefinition skeleton, string name, float beats, bool loop,
        Action<AnimationClip, Func<string, string>> author)
    {
        var clip = new AnimationClip(name) { Loop = loop };
        author(clip, bone => skeleton.PathOf(skeleton[bone]));
        clip.Length = beats * Beat;
        return clip;
    }

    /// <summary>A stroke onto a pose on beat 1, held, and eased back by beat 2.</summary>
    private static RotationCurve Strike(Vector3 degrees) => new(
        Key(0, Vector3.Zero, Ease.SineInOut), Key(0.6f, degrees * -0.15f, Ease.BackOut), Key(1f, degrees, Ease.SineInOut),
        Key(1.6f, degrees * 0.95f, Ease.CubicInOut), Key(2f, Vector3.Zero));

    private static CurveKey<Quaternion> Key(float beat, Vector3 degrees, Ease ease = Ease.Linear) =>
        new(beat * Beat, Maths.FromEuler(degrees), ease);

    private static CurveKey<Vector3> Hip(float beat, float lift, Ease ease = Ease.Linear) =>
        new(beat * Beat, CargoLoader.HipsRest + new Vector3(0f, lift, 0f), ease);

    /// <summary>Four beats rocking from one pose to the other and back.</summary>
    private static RotationCurve Loop(Vector3 from, Vector3 to) => new(
        Key(0, from, Ease.SineInOut), Key(2, to, Ease.SineInOut), Key(4, from));

    /// <summary>The hips dropping on every beat.</summary>
    private static Vector3Curve Bob(float drop) => new(
        Hip(0f, -drop, Ease.SineInOut), Hip(0.5f, 0f, Ease.SineInOut), Hip(1f, -drop, Ease.SineInOut),
        Hip(1.5f, 0f, Ease.SineInOut), Hip(2f, -drop, Ease.SineInOut), Hip(2.5f, 0f, Ease.SineInOut),
        Hip(3f, -drop, Ease.SineInOut), Hip(3.5f, 0f, Ease.SineInOut), Hip(4f, -drop));
}
