using Zorvex.OculusQuest;

namespace Zorvex.Content;

/// <summary>
/// The persistent player rig: the player's root, the shake node, the camera rig with the headset camera (also
/// the ears of placed sounds) and the two virtual controllers, four dummy trackers, the device registry with
/// vibration, the avatar's controller and spawner, hand postures, pad rumble and the menus' laser. The rig's services are bound in the given container
/// for every scene.
/// </summary>
public static class PlayerRigBuilder
{
    /// <summary>
    /// Vertical view angle of the headset camera on a flat window, degrees: wide enough that a hand struck to
    /// the side stays at the edge of the view.
    /// </summary>
    public const float HeadsetFieldOfView = 80f;

    /// <summary>Where the dummy trackers stand in the tracking space: two at hand height, two at the feet.</summary>
    private static readonly Vector3[] DummyTrackerSpots =
    [
        new(-0.3f, 1.1f, 0.2f), new(0.3f, 1.1f, 0.2f), new(-0.12f, 0.08f, 0f), new(0.12f, 0.08f, 0f),
    ];

    /// <summary>Virtual foot trackers: half the stance apart, at ankle height, metres.</summary>
    private const float VirtualFootSpacing = 0.12f;
    private const float FootTrackerHeight = 0.08f;

    /// <summary>
    /// Builds the rig under the given parent, or as a root of the scene without one. The shake node sits between
    /// the player's root and the camera rig, so a shake moves the eye and the hands together.
    /// </summary>
    public static PlayerRig Build(Scene scene, Container bindInto, Node? parent = null)
    {
        DeviceScriptOrder.Declare(scene.World.ScriptOrder);

        // The avatar's IK instance leaves with the result, also in rooms that open without the start-up scenes.
        bindInto.Signals.Declare<SequenceSignals.ResultStart>();
        var root = parent?.AddChild("PlayerRig") ?? scene.CreateRoot("PlayerRig");
        var rig = new PlayerRig { playerRoot = root };
        bindInto.Bind(rig);
        var shake = root.AddChild("ShakeRoot");
        shake.Add(new CameraShake());
        var cameraRig = shake.AddChild("CameraRig");
        rig.cameraRig = cameraRig;
        cameraRig.Add(new IKCameraRigAdjuster());
        var head = cameraRig.AddChild("CenterEye");
        var camera = head.Add(new Camera
        {
            IsMain = true,
            Near = 0.03f,
            FieldOfView = HeadsetFieldOfView,
            CullingMask = ~(1 << DeviceLayers.MirrorOnly),
        });
        cameraRig.Add(new CameraRecenteringRig { headCamera = camera });
        head.Add(new AudioListener());
        rig.head = head;
        var devices = root.AddChild("Devices");
        var tracked = new TrackedObjectManager { updateRoleEveryFrame = true };
        bindInto.Bind(tracked);
        var left = Controller(cameraRig, "LeftController", isLeft: true, tracked);
        var right = Controller(cameraRig, "RightController", isLeft: false, tracked);
        AddDummyTrackers(cameraRig, tracked);
        AddVirtualTrackers(cameraRig, tracked, left, right);
        tracked.leftControllerOffset = devices.AddChild("LeftControllerHandPoint");
        tracked.rightControllerOffset = devices.AddChild("RightControllerHandPoint");
        tracked.leftHandTrackerOffset = devices.AddChild("LeftTrackerHandPoint");
        tracked.rightHandTrackerOffset = devices.AddChild("RightTrackerHandPoint");
        devices.Add(tracked);
        devices.Add(new DeviceVibrationManager());
        devices.Add(new VirtualRoleLock { tracked = tracked });
        var headset = cameraRig.Add(new VirtualHeadset { head = head, leftController = left, rightController = right });
        bindInto.Bind(headset);
        cameraRig.Add(new HeadsetFocusBridge { headset = headset });
        root.Add(new PadRumble());
        PlayerLaser.Add(root, headset);
        root.Add(rig);
        AddAvatarOwner(root, bindInto);
        return rig;
    }

    private static Node Controller(Node cameraRig, string name, bool isLeft, TrackedObjectManager tracked)
    {
        var node = cameraRig.AddChild(name);
        tracked.trackedObjects.Add(node.Add(new TouchControllerTrackedObject()));
        node.Add(new VibrationDeviceTouchController { isLeftController = isLeft });
        return node;
    }

    private static void AddDummyTrackers(Node cameraRig, TrackedObjectManager tracked)
    {
        for (var i = 0; i < DummyTrackerSpots.Length; i++)
        {
            var node = cameraRig.AddChild($"DummyTracker{i}");
            node.LocalPosition = DummyTrackerSpots[i];
            tracked.trackedObjects.Add(node.Add(new DummyTrackedObject()));
        }
    }

    /// <summary>Hand trackers ride on the controllers; foot trackers stand on the floor under the hips.</summary>
    private static void AddVirtualTrackers(Node cameraRig, TrackedObjectManager tracked, Node left, Node right)
    {
        Config.TrackingType[] handTypes =
            [Config.TrackingType.Hands_Two_Trackers, Config.TrackingType.Hands_Feet_Four_Trackers];
        Config.TrackingType[] footTypes = [Config.TrackingType.Hands_Feet_Four_Trackers];
        foreach (var (name, follow, spot) in new[]
        {
            ("LeftHandTracker", left, Vector3.Zero), ("RightHandTracker", right, Vector3.Zero),
            ("LeftFootTracker", null, new Vector3(-VirtualFootSpacing, FootTrackerHeight, 0f)),
            ("RightFootTracker", null, new Vector3(VirtualFootSpacing, FootTrackerHeight, 0f)),
        })
        {
            var node = cameraRig.AddChild(name);
            node.LocalPosition = spot;
            var types = follow is null ? footTypes : handTypes;
            tracked.trackedObjects.Add(node.Add(new VirtualTracker { follow = follow, servedTypes = types }));
        }
    }

    private static void AddAvatarOwner(Node root, Container bindInto)
    {
        var owner = root.AddChild("PlayerModel");
        var controller = owner.Add(new PlayerModelController { ikTargetTreeTemplate = PlayerIKTargetTree.Template });
        bindInto.Bind(controller);
        var seats = new Prefab[DeviceConfig.SeatCount];
        for (var seat = 0; seat < seats.Length; seat++)
        {
            seats[seat] = PlayerAvatar.ForSeat(seat);
        }

        owner.Add(new PlayerModelSpawner { modelTemplates = seats, playerModelController = controller });
        owner.Add(new HandPosture());
    }
}
