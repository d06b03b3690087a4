namespace Zorvex.Tests.Desktop.Fixtures;

/// <summary>
/// A two-second groove for the fixture's dancer in a few eased key poses (arms down from the bind T-pose, a hip
/// bob, a sway of the spine, the head and legs following), and a blink at 1.3 s through the lid shapes.
/// </summary>
internal static class FixtureDance
{
    public const float LengthSeconds = 2f;

    /// <summary>When the lids are fully shut, in clip seconds.</summary>
    public const float BlinkSeconds = 1.3f;

    private const float BlinkHalfSeconds = 0.08f;
    private const float HipDipMetres = 0.05f;

    /// <summary>Loops the groove on a figure whose bones hang below <paramref name="root"/>.</summary>
    public static AnimatorController Controller(Node root)
    {
        var controller = new AnimatorController("fixture dancer");
        controller.AddLayer("Base Layer").AddState("Groove", Clip(root));
        return controller;
    }

    private static AnimationClip Clip(Node root)
    {
        string PathOf(string bone) => FixtureBones.PathOf(root, bone);
        var clip = new AnimationClip("groove") { Loop = true };
        var hips = root.Find(PathOf("Hips"))!.LocalPosition;
        var dip = hips - new Vector3(0, HipDipMetres, 0);
        clip.Position(PathOf("Hips"), Vector3Curve.Eased(Ease.SineInOut,
            (0f, hips), (0.5f, dip), (1f, hips), (1.5f, dip), (LengthSeconds, hips)));
        Swing(clip, PathOf("Spine1"), new Vector3(0, 0, 6f), new Vector3(0, 0, -6f));
        Swing(clip, PathOf("Head"), new Vector3(-4f, 10f, -5f), new Vector3(-4f, -10f, 5f));

        // Positive z lowers the left arm from the T-pose and raises the right: the arms take turns up high.
        Swing(clip, PathOf("LeftArm"), new Vector3(0, 10f, 75f), new Vector3(0, 20f, -45f));
        Swing(clip, PathOf("RightArm"), new Vector3(0, -20f, 45f), new Vector3(0, -10f, -75f));
        Swing(clip, PathOf("LeftForeArm"), new Vector3(0, 60f, 0), new Vector3(0, 20f, -30f));
        Swing(clip, PathOf("RightForeArm"), new Vector3(0, -20f, 30f), new Vector3(0, -60f, 0));
        Swing(clip, PathOf("LeftUpLeg"), new Vector3(-18f, 0, -3f), new Vector3(0, 0, -3f));
        Swing(clip, PathOf("LeftLeg"), new Vector3(30f, 0, 0), Vector3.Zero);
        Swing(clip, PathOf("RightUpLeg"), new Vector3(0, 0, 3f), new Vector3(-18f, 0, 3f));
        Swing(clip, PathOf("RightLeg"), Vector3.Zero, new Vector3(30f, 0, 0));
        var blink = FloatCurve.Linear((0f, 0f), (BlinkSeconds - BlinkHalfSeconds, 0f), (BlinkSeconds, 100f),
            (BlinkSeconds + BlinkHalfSeconds, 0f), (LengthSeconds, 0f));
        clip.BlendShape("", "Blink_L", blink);
        clip.BlendShape("", "Blink_R", blink);
        return clip;
    }

    /// <summary>From pose A to pose B and back over the clip, eased at each end.</summary>
    private static void Swing(AnimationClip clip, string path, Vector3 a, Vector3 b) =>
        clip.Rotation(path, RotationCurve.Euler(Ease.SineInOut, (0f, a), (LengthSeconds / 2f, b), (LengthSeconds, a)));
}
