/*
 * Tests how TrackedObjectManager hands out the roles of hands and feet to tracked devices. The
 * table-driven test places fake devices by side and height, calls UpdateRole once and compares the
 * result with expected device indices. The other two let the manager update every frame, on the
 * virtual rig and on a pair of controllers of which one is switched off. A hand is an offset node
 * that the manager hangs under the chosen device, while a foot is the device node itself.
 */
using Zorvex.VRUtil;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class TrackedRoleTests
{
    /// <summary>Tracking type, devices, and the expected left and right hand, left and right foot (-1 none).</summary>
    public static TheoryData<Config.TrackingType, Device[], int[]> Cases => new()
    {
        { Config.TrackingType.Hands_Two_Controllers, [C(0.2f, 1f), C(-0.3f, 1f)], [1, 0, -1, -1] },
        { Config.TrackingType.Hands_Two_Controllers, [C(0f, 1f), C(0f, 1.2f)], [0, 1, -1, -1] },
        { Config.TrackingType.Hands_Two_Controllers, [C(0f, 1f), C(1f, 1f), C(2f, 1f)], [-1, -1, -1, -1] },
        { Config.TrackingType.Hands_Two_Trackers, [T(0.3f, 1.2f), T(0f, 0.1f), T(-0.3f, 1.1f)], [2, 0, -1, -1] },
        { Config.TrackingType.Hands_Feet_Four_Trackers, FiveTrackers, [3, 0, 4, 1] },
        { Config.TrackingType.Hands_Feet_Waist_Five_Trackers, FiveTrackers, [-1, -1, -1, -1] },
        { Config.TrackingType.GamePad, [G(0.1f, 1f), C(-0.5f, 1f), G(-0.1f, 1f)], [2, 0, -1, -1] },
    };

    public readonly record struct Device(TrackedDeviceType Kind, float X, float Y);

    /// <summary>
    /// By index: right hand, right foot, a middle one at waist height, left hand, left foot. Set up
    /// for hands and feet, the manager skips index 2, giving 3, 0, 4, 1; set up for hands, feet and
    /// waist, it assigns nothing from this list.
    /// </summary>
    private static Device[] FiveTrackers => [T(0.3f, 1.2f), T(0.1f, 0.1f), T(0f, 0.7f), T(-0.3f, 1.1f), T(-0.1f, 0.1f)];

    private static Device C(float x, float y) => new(TrackedDeviceType.Controller, x, y);

    private static Device T(float x, float y) => new(TrackedDeviceType.Tracker, x, y);

    private static Device G(float x, float y) => new(TrackedDeviceType.GamepadLocator, x, y);

    [Theory]
    [MemberData(nameof(Cases))]
    public void RolesGoBySideAndHeightForEachTrackingType(Config.TrackingType type, Device[] devices,
        int[] expected)
    {
        using var world = new World();
        Config.LoadConfig(force: true);
        Config.Data!.trackingType = type;
        var space = world.CreateNode("TrackingSpace");
        var manager = new TrackedObjectManager();
        var nodes = new List<Node>();
        foreach (var (kind, x, y) in devices)
        {
            // Devices and nodes are added in table order, so an expected index picks the same
            // entry in both.
            var node = space.AddChild($"device{nodes.Count}");
            node.LocalPosition = new Vector3(x, y, 0f);
            manager.trackedObjects.Add(new FakeDevice(node, kind));
            nodes.Add(node);
        }

        var offsets = world.CreateNode("Offsets");
        // The offsets start under a node of their own; a role shows when UpdateRole has moved one
        // beneath a device.
        manager.leftControllerOffset = offsets.AddChild("lc");
        manager.rightControllerOffset = offsets.AddChild("rc");
        manager.leftHandTrackerOffset = offsets.AddChild("lt");
        manager.rightHandTrackerOffset = offsets.AddChild("rt");
        offsets.Add(manager);
        manager.UpdateRole();

        AssertHand(manager.LeftHand, expected[0], nodes);
        AssertHand(manager.RightHand, expected[1], nodes);
        // Assert.Same with null covers the -1 entries, where no foot may be assigned.
        Assert.Same(expected[2] < 0 ? null : nodes[expected[2]], manager.LeftFoot);
        Assert.Same(expected[3] < 0 ? null : nodes[expected[3]], manager.RightFoot);
        Assert.False(manager.ExistsWaist);
    }

    [Theory]
    [InlineData(Config.TrackingType.Hands_Two_Controllers, false)]
    [InlineData(Config.TrackingType.Hands_Two_Trackers, false)]
    [InlineData(Config.TrackingType.Hands_Feet_Four_Trackers, true)]
    [InlineData(Config.TrackingType.Dummy_Trackers, true)]
    public void VirtualRigServesHandsForEveryHandSetUpAndFeetWhereTheyAreTracked(Config.TrackingType type,
        bool feet)
    {
        Config.LoadConfig(force: true);
        Config.Data!.trackingType = type;
        using var rig = new RigHost();
        // Roles are worked out again in each frame, so the two frames that follow are enough to
        // fill them.
        rig.Tracked.SetUpdateRoleEveryFrame(true);
        rig.Host.RunFrames(2);

        Assert.True(rig.Tracked.ExistsLeftHand && rig.Tracked.ExistsRightHand);
        Assert.Equal(feet, rig.Tracked.ExistsLeftFoot && rig.Tracked.ExistsRightFoot);
        // Also guards against swapped hands: left must have the smaller X.
        Assert.True(rig.LeftHand.X < rig.RightHand.X);
    }

    [Fact]
    public void InactiveDeviceDropsOutOfTheNextAssignment()
    {
        using var world = new World();
        var manager = new TrackedObjectManager { updateRoleEveryFrame = true };
        var left = world.CreateNode("left");
        var right = world.CreateNode("right");
        // Left sits at x = -1 and right stays at 0, which settles the sides.
        left.LocalPosition = -Vector3.UnitX;
        manager.trackedObjects.Add(new FakeDevice(left, TrackedDeviceType.Controller));
        manager.trackedObjects.Add(new FakeDevice(right, TrackedDeviceType.Controller));
        manager.leftControllerOffset = world.CreateNode("lc");
        manager.rightControllerOffset = world.CreateNode("rc");
        world.CreateNode("manager").Add(manager);
        world.Step(1 / 60.0);
        Assert.True(manager.ExistsLeftHand && manager.ExistsRightHand);

        // Makes the fake report itself invalid while it stays in trackedObjects, so the next
        // update has to skip it.
        right.SetActive(false);
        world.Step(1 / 60.0);
        Assert.False(manager.ExistsRightHand);
    }

    private static void AssertHand(Node? hand, int device, List<Node> nodes)
    {
        if (device < 0)
        {
            Assert.Null(hand);
            return;
        }

        Assert.NotNull(hand);
        // The hand is the offset node, so it is its parent that must be the expected device.
        Assert.Same(nodes[device], hand.Parent);
    }

    private sealed class FakeDevice(Node node, TrackedDeviceType kind) : ITrackedObject
    {
        /// <summary>
        /// Validity follows the node's active state, which lets a test drop a device with
        /// SetActive.
        /// </summary>
        public bool IsValid() => node.ActiveInHierarchy;

        public TrackedDeviceType GetTrackedDeviceType() => kind;

        public Node GetTransform() => node;
    }
}
