/*
 * Feeds a right trigger pull of 0.9 through a headless host and checks that HandPosture closes the
 * right thumb and index finger together while the left hand stays open.
 */
using Zorvex.VRUtil;
using static Zorvex.HandPosture;

namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class PostureReaderTests
{
    [Fact]
    public void OnTheDesktopRuntimeATriggerPullPastTheThresholdClosesThumbAndIndex()
    {
        using var host = new HeadlessHost();
        // The device type is static and is chosen before HandPosture exists, so the posture starts
        // on the OpenVR path.
        VRDeviceNames.LoadDevice(VRDeviceNames.DeviceType.OpenVR);
        var posture = host.World.CreateNode("hands").Add(new HandPosture());
        host.Input.Queue.PadAdded(3, "pad");
        host.Input.Queue.PadAxis(3, PadAxis.RightTrigger, 0.9f);
        host.Step();
        host.Step();

        Assert.Equal((FingerState.Close, FingerState.Close), (posture.RightHand.thumb.state, posture.RightHand.indexFinger.state));
        Assert.Equal((FingerState.Open, FingerState.Open), (posture.LeftHand.thumb.state, posture.LeftHand.indexFinger.state));
        Assert.True(posture.RightHand.closeParameter > OpenVRHandPostureInputController.grabTh);
        Assert.Equal(0f, posture.LeftHand.closeParameter);
    }
}
