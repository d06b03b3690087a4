/*
 * Checks the console and headset classes on a machine where no such device is present. Controller
 * queries must give fixed "not available" answers, and the tracked objects must report themselves
 * invalid. The other tests follow the VR life cycle: VRManager shutting down with VRModeSwitcher
 * following it, and PSVRSetup keeping one instance and switching VR on. Set-up and shutdown take
 * effect over later frames, so the world is stepped between a request and its check.
 */
using Zorvex.Porting.PS4;
using Zorvex.Porting.PS4.PSVR;
using Zorvex.VRUtil;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class ConsoleStandInTests
{
    [Fact]
    public void ConsoleCallsAnswerNotAvailableAndItsDevicesAreNeverTracked()
    {
        using var world = new World();
        var node = world.CreateNode("console");
        var primary = MoveControllerManager.DeviceType.Primary;
        var move = node.Add(new PSVRMoveControllerTrackedObject { deviceType = primary });
        var locator = node.AddChild("hand").Add(new PSVRDualShockHandLocator());
        world.Step(1 / 60.0);

        Assert.False(MoveControllerManager.IsReady(MoveControllerManager.DeviceType.Primary));
        Assert.False(MoveControllerManager.GetTriggerDown(MoveControllerManager.DeviceType.Secondary));
        Assert.Equal(-1, MoveControllerManager.SetVibration(MoveControllerManager.DeviceType.Primary, 255));
        Assert.Equal(MoveControllerManager.DeviceType.None, MoveControllerManager.GetPointerRootDeviceType());
        Assert.Null(MoveControllerManager.GetPointerRootControllerTransform());
        Assert.False(MoveControllerManager.GetPose(MoveControllerManager.DeviceType.Primary, out var p, out var r));
        // A failed GetPose still fills its out values, with zero and identity, so a caller that
        // ignores the result gets a neutral pose.
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (p, r));
        Assert.False(new MoveControllerManager.Device().GetTransform(out _, out _));
        Assert.Equal(2, MoveControllerManager.DeviceCount);
        Assert.False(move.IsValid());
        Assert.False(locator.IsValid());
        Assert.Equal(TrackedDeviceType.GamepadLocator, locator.GetTrackedDeviceType());
        // These calls return nothing to compare; the test passes as long as none of them throws.
        VideoRecording.BlockRecording();
        VideoRecording.UnblockRecording();
        PSVROutputMinColor.SetSpaceMinColor(PSVROutputMinColor.Space.Bright);
    }

    [Fact]
    public void ShutdownWhileShuttingDownIsIgnoredAndTheSwitcherFollowsTheManager()
    {
        using var world = new World();
        var node = world.CreateNode("vr");
        var manager = node.Add(new VRManager());
        var switcher = node.Add(new VRModeSwitcher());
        var finished = 0;
        manager.onShutdonwFinished += () => finished++;
        world.Step(1 / 60.0);
        // Two toggles cancel out, so the flag must be back at its starting value, true.
        manager.ToggleHmdViewOnMonitor();
        manager.ToggleHmdViewOnMonitor();
        Assert.True(manager.showHmdViewOnMonitor);

        switcher.RequestShutdownVR();
        // The switcher's request has already begun the shutdown, so this direct call arrives in
        // the middle of it. If it were not ignored, the finished event could be raised twice and
        // the count below would be 2.
        manager.BeginShutdownVR();
        Assert.True(manager.IsShuttingDown);
        world.Step(1 / 60.0);
        world.Step(1 / 60.0);

        Assert.Equal(1, finished);
        Assert.False(manager.IsShuttingDown);
        Assert.Equal(VRModeSwitcher.State.NonVR, switcher.CurrentState);
    }

    [Fact]
    public void TheFirstSetupLivesOnASecondGoesTheRayStaysZeroAndRecentringCentresTheEye()
    {
        using var world = new World();
        // Declared before the rig is added, so the signal is known by the time the rig starts and
        // when the test fires it.
        world.Signals.Declare<SelectMenuSignals.RecenterRequest>();
        var first = world.CreateNode("setup").Add(new PSVRSetup());
        // Order matters here: the setup added first becomes the world's instance, and the later
        // one loses its node.
        var second = world.CreateNode("again").Add(new PSVRSetup());
        var ray = world.CreateNode("ray").Add(new CustomRayController());
        var root = world.CreateNode("player");
        var rig = world.CreateNode("rig").Add(new PSVRCameraRig { playerRoot = root });
        rig.centerEyeAnchor = rig.Node.AddChild("centre");
        rig.centerEyeAnchor.LocalPosition = new Vector3(0.3f, 1.6f, -0.2f);
        world.Step(1 / 60.0);

        Assert.Same(first, PSVRSetup.Instance(world));
        Assert.False(second.Node.IsAlive());
        Assert.Equal(Vector3.Zero, ray.rayDirection);
        // The first recentring happens on start, without a request. It cancels the eye's 0.3 and
        // -0.2 sideways offsets but keeps the height of 1.6.
        Assert.Equal(new Vector3(0, 1.6f, 0), rig.centerEyeAnchor.Position);

        rig.centerEyeAnchor.LocalPosition += new Vector3(0.5f, 0, 0);
        // No step follows the signal, so the rig has to recentre inside Fire itself.
        world.Signals.Fire(new SelectMenuSignals.RecenterRequest());
        Assert.Equal(new Vector3(0, 1.6f, 0), rig.centerEyeAnchor.Position);

        first.BeginVRSetup();
        world.Step(1 / 60.0);
        world.Step(1 / 60.0);
        Assert.True(XRState.Enabled);
        Assert.Equal(first.renderScale, first.EyeTextureScale);
    }
}
