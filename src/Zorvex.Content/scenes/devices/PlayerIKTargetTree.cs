namespace Zorvex.Content;

/// <summary>
/// The IK target tree of the player's avatar: eight roots, each with its target. The head root follows the
/// headset camera a little lower, and the head target sits behind it along the level view, so looking down
/// does not swing the neck forward. The hand roots follow the device registry's hand points, the controllers'
/// and the hand trackers' pair each; calibration may tie any root to a device instead. The hand targets sit at
/// the wrist, behind the point the hand grips, and turn the bone's rest axis (the arm's length) onto the
/// controller's forward.
/// </summary>
public static class PlayerIKTargetTree
{
    /// <summary>The head bone lies below and behind the eyes, metres.</summary>
    private const float HeadBelowEyes = -0.08f;

    private const float HeadBehindEyes = -0.14f;

    /// <summary>The wrist lies behind the point the hand grips, metres.</summary>
    private static readonly Vector3 WristBehindGrip = new(0f, 0f, -0.07f);

    public static readonly Prefab Template = new("PlayerIKTargets", Build);

    private static Node Build(World world, Node? parent)
    {
        var rig = world.Container.TryResolve<PlayerRig>();
        var tracked = world.Container.TryResolve<TrackedObjectManager>();
        var root = world.CreateNode("IKTargets", parent);
        var tree = new IKTargets { enableDistanceScale = false, baseFootNodeHeight = 0.08f };
        tree.head = Target(root, "HeadRoot", "head", out tree.HeadRoot);
        tree.HeadRoot.Add(new IKHeadTarget { target = rig?.HeadTransform, yOffset = HeadBelowEyes });
        tree.HeadRoot.Add(new HeadTargetOffset { target = tree.head, horizontalForwardOffset = HeadBehindEyes });
        tree.leftHand = Hand(root, "LeftHandRoot", "leftHand", tracked?.leftControllerOffset, 90f,
            out tree.LeftHandRoot);
        tree.rightHand = Hand(root, "RightHandRoot", "rightHand", tracked?.rightControllerOffset, -90f,
            out tree.RightHandRoot);
        tree.leftHandTracker = Hand(root, "LeftTrackerRoot", "leftHandTracker", tracked?.leftHandTrackerOffset, 90f,
            out tree.LeftTrackerRoot);
        tree.rightHandTracker = Hand(root, "RightTrackerRoot", "rightHandTracker", tracked?.rightHandTrackerOffset,
            -90f, out tree.RightTrackerRoot);
        tree.leftFoot = Target(root, "LeftFootRoot", "leftFoot", out tree.LeftFootRoot);
        tree.rightFoot = Target(root, "RightFootRoot", "rightFoot", out tree.RightFootRoot);
        tree.waist = Target(root, "WaistRoot", "waist", out tree.WaistRoot);
        root.Add(tree);
        return root;
    }

    private static Node Hand(Node root, string rootName, string name, Node? handPoint, float yaw, out Node rootNode)
    {
        var target = Target(root, rootName, name, out rootNode);
        rootNode.Add(new TrackingNode { target = handPoint });
        target.SetLocalPose(WristBehindGrip, Maths.FromEuler(0f, yaw, 0f));
        return target;
    }

    private static Node Target(Node root, string rootName, string name, out Node rootNode)
    {
        rootNode = root.AddChild(rootName);
        var target = rootNode.AddChild(name);
        target.Add(new IKTargetObject());
        return target;
    }
}
