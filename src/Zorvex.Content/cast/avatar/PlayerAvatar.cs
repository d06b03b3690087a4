namespace Zorvex.Content;

/// <summary>
/// The player's avatar for a seat: the cast's figure kit on the shared skeleton, the full-body IK solver on its
/// root, switched on and calibrated by its one IK instance (with the leg bones its waist search reads), finger
/// curls for both hands, the props in its hands, hand colliders on the "HandL" and "HandR" layers and a hidden head,
/// so the player's own face never blocks the headset camera. The body draws on its own layer, so a mirror can show
/// the whole-headed copy in its place.
/// </summary>
public static class PlayerAvatar
{
    public const string RootName = "PlayerAvatar";

    /// <summary>Hand collider radius, metres: about a closed fist.</summary>
    public const float HandColliderRadius = 0.06f;

    /// <summary>A bone scale that collapses the head's skin to a point, for the wearer's own view.</summary>
    private const float HiddenHeadScale = 0.001f;

    private static readonly Dictionary<int, FigureBuild> Builds = new();

    public static Prefab ForSeat(int seat) => new($"{RootName}{seat}", (world, parent) => Build(world, parent, seat));

    /// <summary>
    /// The figure of a seat with its head, for a mirror: the same names down from the root, so a pose sync pairs
    /// every bone, but no solver and no hand colliders, so it touches nothing.
    /// </summary>
    public static Prefab MirrorForSeat(int seat) => new($"{RootName}{seat}Mirror", (world, parent) =>
    {
        var figure = Figure(seat);
        var root = world.CreateNode(RootName, parent);
        var modelBase = root.AddChild("Mx4_base");
        var bones = figure.Skeleton.Build(modelBase);
        var renderer = AvatarSkin.Attach(modelBase.AddChild("model").AddChild("body"), figure.Mesh, bones);
        renderer.Materials = CelMaterials.For(figure, CelLook.Stage);
        return root;
    });

    /// <summary>The figure of a seat, built once per process.</summary>
    public static FigureBuild Figure(int seat)
    {
        lock (Builds)
        {
            if (!Builds.TryGetValue(seat, out var build))
            {
                build = Avatars.Build(seat);
                Builds[seat] = build;
            }

            return build;
        }
    }

    private static Node Build(World world, Node? parent, int seat)
    {
        var figure = Figure(seat);
        var root = world.CreateNode(RootName, parent);
        var modelBase = root.AddChild("Mx4_base");
        var bones = figure.Skeleton.Build(modelBase);
        var body = modelBase.AddChild("model").AddChild("body");
        var renderer = AvatarSkin.Attach(body, figure.Mesh, bones);
        renderer.Materials = CelMaterials.For(figure, CelLook.Stage);
        body.Layer = DeviceLayers.PlayerBody;
        Node Bone(string name) => bones[figure.Skeleton[name]];
        root.Add(new FullBodyIK { Rig = Rig(Bone) });
        root.Add(new IKWaistPositionAdjuster
        {
            neckNode = Bone("Neck"),
            kneeAdjustLocatorR = Bone("RightLeg"),
            footTopR = Bone("RightFoot"),
            toaAdjustLocatorR = Bone("RightToeBase"),
        });
        root.Add(new AvatarIKInstance { autoSetupIK = true, waistNode = Bone("Hips") });
        PlayerHandProps.Add(root, Bone("LeftHand"), Bone("RightHand"));
        AddHandCollider(Bone("LeftHand"), DeviceLayers.HandL);
        AddHandCollider(Bone("RightHand"), DeviceLayers.HandR);
        Bone("Head").LocalScale = new Vector3(HiddenHeadScale);
        var fingers = root.Add(new HandPostureModel());
        fingers.postureData = PlayerFingerCurls.Build(name => figure.Skeleton.IndexOf(name) >= 0 ? Bone(name) : null);
        return root;
    }

    private static HumanoidRig Rig(Func<string, Node> bone) => new()
    {
        Hips = bone("Hips"),
        Spine = bone("Spine"),
        Chest = bone("Spine2"),
        Neck = bone("Neck"),
        Head = bone("Head"),
        LeftShoulder = bone("LeftShoulder"),
        LeftUpperArm = bone("LeftArm"),
        LeftLowerArm = bone("LeftForeArm"),
        LeftHand = bone("LeftHand"),
        RightShoulder = bone("RightShoulder"),
        RightUpperArm = bone("RightArm"),
        RightLowerArm = bone("RightForeArm"),
        RightHand = bone("RightHand"),
        LeftUpperLeg = bone("LeftUpLeg"),
        LeftLowerLeg = bone("LeftLeg"),
        LeftFoot = bone("LeftFoot"),
        LeftToes = bone("LeftToeBase"),
        RightUpperLeg = bone("RightUpLeg"),
        RightLowerLeg = bone("RightLeg"),
        RightFoot = bone("RightFoot"),
        RightToes = bone("RightToeBase"),
    };

    private static void AddHandCollider(Node hand, int layer)
    {
        var palm = hand.AddChild("HandCollider");
        palm.Layer = layer;
        palm.LocalPosition = new Vector3(MathF.Sign(hand.LocalPosition.X) * 0.05f, 0f, 0f);
        palm.Add(new SphereCollider { Radius = HandColliderRadius, IsTrigger = true });
    }
}
