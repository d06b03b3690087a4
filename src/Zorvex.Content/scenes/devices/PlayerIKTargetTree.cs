namespace Zorvex.Content;

/// <summary>
/// The IK target tree of the player's avatar: eight roots, each with its target. The head and hand roots follow
/// the devices from the start; calibration may tie any root to a device instead. The hand targets
/// sit at the wrist, behind the controller's hand point, and turn the bone's rest axis (the arm's length)
/// onto the controller's forward.
/// </summary>
public static class PlayerIKTargetTree
{
    /// <summary>The head bone lies behind and below the eyes, metres.</summary>
    private static readonly Vector3 HeadBehindEyes = new(0f, -0.08f, -0.14f);

    /// <summary>The wrist lies behind the point the hand grips, metres.</summary>
    private static readonly Vector3 WristBehindGrip = new(0f, 0f, -0.07f);

    public static readonly Prefab Template = new("PlayerIKTargets", Build);

    private static Node Build(World world, Node? parent)
    {
        var root = world.CreateNode("IKTargets", parent);
        var tree = new IKTargets { enableDistanceScale = false, baseFootNodeHeight = 0.08f };
        tree.head = Target(root, "HeadRoot", "head", FollowTrackedRole.Role.Head, out tree.HeadRoot);
        tree.head.LocalPosition = HeadBehindEyes;
        tree.leftHand = Hand(root, "LeftHandRoot", "leftHand", FollowTrackedRole.Role.LeftHand, 90f,
            out tree.LeftHandRoot);
        tree.rightHand = Hand(root, "RightHandRoot", "rightHand", FollowTrackedRole.Role.RightHand, -90f,
            out tree.RightHandRoot);
        tree.leftHandTracker = Hand(root, "LeftTrackerRoot", "leftHandTracker", FollowTrackedRole.Role.LeftHand, 90f,
            out tree.LeftTrackerRoot);
        tree.rightHandTracker = Hand(root, "RightTrackerRoot", "rightHandTracker", FollowTrackedRole.Role.RightHand,
            -90f, out tree.RightTrackerRoot);
        tree.leftFoot = Target(root, "LeftFootRoot", "leftFoot", null, out tree.LeftFootRoot);
        tree.rightFoot = Target(root, "RightFootRoot", "rightFoot", null, out tree.RightFootRoot);
        tree.waist = Target(root, "WaistRoot", "waist", null, out tree.WaistRoot);
        root.Add(tree);
        return root;
    }

    private static Node Hand(Node root, string rootName, string name, FollowTrackedRole.Role role, float yaw,
        out Node? rootNode)
    {
        var target = Target(root, rootName, name, role, out rootNode);
        target.SetLocalPose(WristBehindGrip, Maths.FromEuler(0f, yaw, 0f));
        return target;
    }

    private static Node Target(Node root, string rootName, string name, FollowTrackedRole.Role? role,
        out Node? rootNode)
    {
        var holder = root.AddChild(rootName);
        if (role is { } follows)
        {
            holder.Add(new FollowTrackedRole { role = follows });
        }

        rootNode = holder;
        var target = holder.AddChild(name);
        target.Add(new IKTargetObject());
        return target;
    }
}
