namespace Zorvex.Content;

/// <summary>
/// The props the calibration works with: two hand targets floating ahead at chin height where a forward thrust
/// of both hands (Space, or the pad's south button) puts the hands, two floor marks, gloves on the hands and
/// the body scanner's ring.
/// </summary>
public static class CalibrationProps
{
    /// <summary>
    /// Metres: the targets' root starts at chin height ahead of the player (the calibration then keeps it 0.12 m
    /// under the head); each target stands aside of the middle, more than 0.3 m apart so one hand cannot light both.
    /// </summary>
    public static readonly Vector3 HandRootStart = new(0f, 1.43f, 0.52f);
    public const float HandTargetSide = 0.16f;

    /// <summary>Metres from the middle to each floor mark: where a standing player's feet are.</summary>
    public const float FootSide = 0.12f;

    /// <summary>The scanner ring's top and bottom, metres, and its sweep down and back up, seconds.</summary>
    private const float ScanTop = 2.1f;
    private const float ScanBottom = 0.05f;
    private const float ScanDownSeconds = 2.6f;
    private const float ScanUpSeconds = 1.0f;

    public sealed record HandTargets(Node Root, HandCalibrationAnimationObject Left, HandCalibrationAnimationObject Right);

    public static HandTargets AddHandTargets(Node parent)
    {
        var root = parent.AddChild("HandTargets");
        root.LocalPosition = HandRootStart;
        var idle = TutorialLook.Glow("hand_target_idle", TutorialLook.DimTeal);
        var lit = TutorialLook.Glow("hand_target_lit", TutorialLook.Amber);
        var left = HandTarget(root, "HandTargetL", -HandTargetSide, idle, lit);
        var right = HandTarget(root, "HandTargetR", HandTargetSide, idle, lit);
        return new HandTargets(root, left, right);
    }

    private static HandCalibrationAnimationObject HandTarget(Node root, string name, float x, Material idle,
        Material lit)
    {
        var node = root.AddChild(name);
        node.LocalPosition = new Vector3(x, 0f, 0f);
        var ring = TutorialLook.Shape(node, "Ring", TutorialLook.Torus(0.075f, 0.012f), idle, Vector3.Zero,
            new Vector3(90f, 0f, 0f));
        var core = TutorialLook.Shape(node, "Core", Primitives.Sphere(0.035f), idle, Vector3.Zero);
        var locator = node.AddChild("EffectLocator");
        return node.Add(new HandCalibrationAnimationObject
        {
            initialMaterial = idle,
            overMaterial = lit,
            renderers = new List<Renderer> { ring.GetComponent<Renderer>()!, core.GetComponent<Renderer>()! },
            effectLocator = locator,
        });
    }

    public static (List<FootGuide> Guides, List<FootCurrentPositionTracker> Trackers) AddFootGuides(Node guideRoot,
        Node trackerParent)
    {
        var guides = new List<FootGuide>();
        var trackers = new List<FootCurrentPositionTracker>();
        var mark = TutorialLook.Glow("foot_mark", TutorialLook.Teal);
        var print = TutorialLook.Glow("foot_print", TutorialLook.Amber);
        foreach (var (foot, side) in new[] { (FootCurrentPositionTracker.TargetFoot.L, -1f),
            (FootCurrentPositionTracker.TargetFoot.R, 1f) })
        {
            var guideNode = TutorialLook.Shape(guideRoot, $"FootGuide{foot}", Primitives.Cylinder(0.09f, 0.01f, 32), mark,
                new Vector3(side * FootSide, 0.005f, 0.02f));
            var guide = guideNode.Add(new FootGuide { target = foot, trackeres = trackers });
            guides.Add(guide);
            var footPrint = TutorialLook.Shape(trackerParent, $"FootPrint{foot}", Primitives.Box(new Vector3(0.09f, 0.008f,
                0.24f)), print, new Vector3(side * FootSide, 0.01f, 0f));
            var tracker = trackerParent.AddChild($"FootTracker{foot}")
                .Add(new FootCurrentPositionTracker { target = foot, footPrint = footPrint, guide = guide });
            trackers.Add(tracker);
        }

        return (guides, trackers);
    }

    public static CalibrationHandModels AddGloves(Node parent)
    {
        var glove = TutorialLook.Glow("glove", TutorialLook.Amber);
        var node = parent.AddChild("HandModels");
        var left = TutorialLook.Shape(node, "LeftGlove", Primitives.Sphere(0.04f), glove, Vector3.Zero);
        var right = TutorialLook.Shape(node, "RightGlove", Primitives.Sphere(0.04f), glove, Vector3.Zero);
        return node.Add(new CalibrationHandModels { leftHandModel = left, rightHandModel = right });
    }

    public static BodyScanObject AddScanner(Node parent)
    {
        var idle = TutorialLook.Glow("scanner_idle", TutorialLook.DimTeal.WithAlpha(0.5f), transparent: true);
        var active = TutorialLook.Glow("scanner_active", TutorialLook.Teal);
        var node = TutorialLook.Shape(parent, "BodyScanner", TutorialLook.Torus(0.62f, 0.02f, 64), idle,
            new Vector3(0f, ScanTop, 0.05f));
        node.Add(new Animator { Controller = ScannerMotion(), Enabled = false });
        return node.Add(new BodyScanObject { initialMaterial = idle, activeMaterial = active });
    }

    private static AnimatorController ScannerMotion()
    {
        var controller = new AnimatorController("body_scanner");
        var layer = controller.AddLayer("Base");
        var top = new Vector3(0f, ScanTop, 0.05f);
        var bottom = new Vector3(0f, ScanBottom, 0.05f);
        layer.DefaultState = layer.AddState("idle", new AnimationClip("idle").Position("", Vector3Curve.Constant(top)));
        layer.AddState(BodyScanObject.StartState, new AnimationClip(BodyScanObject.StartState)
            .Position("", Vector3Curve.Eased(Ease.SineInOut, (0f, top), (ScanDownSeconds, bottom))));
        layer.AddState(BodyScanObject.EndState, new AnimationClip(BodyScanObject.EndState)
            .Position("", Vector3Curve.Eased(Ease.SineInOut, (0f, bottom), (ScanUpSeconds, top))));
        return controller;
    }
}
