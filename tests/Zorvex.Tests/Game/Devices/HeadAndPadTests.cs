/*
 * Checks what keyboard, pad and window focus do to the simulated headset and hands, and how
 * vibration requests reach a pad's motors. Each test starts its own RigHost, queues input at the
 * host's current time and runs it for a while before reading poses or rumble. The vibration tests
 * also depend on static state: DeviceVibrationManager.EnableVibration must be on, and an
 * InGameVibration must be in the world before a request is made.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class HeadAndPadTests
{
    [Theory]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.Down, 0f, -1f)]
    public void TapLeansOrDucksFastHoldsForABeamAndEasesBack(Key key, float x, float y)
    {
        using var rig = new RigHost(144);
        var standing = rig.Rig.HeadTransform!.LocalPosition;
        var goal = standing + (new Vector3(x, y, 0f) * HeadMotion.LeanDistance);
        // The key is down for only 1 ms, so the lean has to complete and hold by itself.
        rig.Tap(key, rig.Host.Seconds, 0.001);
        rig.Host.RunSeconds(HeadMotion.LeanSeconds + 0.01);
        Assert.True(Vector3.Distance(rig.Rig.HeadTransform.LocalPosition, goal) < 0.01f);

        // This brings the total to 0.04 s before the minimum hold ends, so the head must still be
        // at its goal. The last run then covers the rest of the hold and the whole return, with
        // 0.06 s to spare.
        rig.Host.RunSeconds(HeadMotion.LeanMinimumHoldSeconds - HeadMotion.LeanSeconds - 0.05);
        Assert.True(Vector3.Distance(rig.Rig.HeadTransform.LocalPosition, goal) < 0.01f,
            "still leaning as a beam passes");

        rig.Host.RunSeconds(HeadMotion.LeanReturnSeconds + 0.1);
        Assert.True(Vector3.Distance(rig.Rig.HeadTransform.LocalPosition, standing) < 0.01f);
    }

    [Fact]
    public void PlacedSoundsAreHeardFromTheHeadsetCamera()
    {
        using var rig = new RigHost();
        Assert.Same(rig.Rig.HeadTransform, rig.Host.Audio.Listener?.Node);
    }

    [Fact]
    public void PadSticksPoseEachHandAndATriggerReachesWithItsStick()
    {
        using var rig = new RigHost();
        rig.Host.At(rig.Host.Seconds, q =>
        {
            // The left stick alone poses the left hand, while the right trigger turns its stick
            // into a reach. Both hands are driven in one batch, so they must not affect each
            // other.
            q.PadAdded(7, "pad");
            q.PadAxis(7, PadAxis.LeftX, -0.8f);
            q.PadAxis(7, PadAxis.LeftY, 0.8f);
            q.PadAxis(7, PadAxis.RightTrigger, 1f);
            q.PadAxis(7, PadAxis.RightX, 1f);
        });
        rig.Host.RunSeconds(0.3);

        // The stick at (-0.8, 0.8) counts as the up-left direction, so the hand goes to the same
        // strike point as a full push would give.
        var expected = HandPoseGrid.Strike(rig.Centre, HandPoseGrid.ClusterDirection(-1, 1));
        Assert.True(Vector3.Distance(rig.LeftHand, expected) < 0.01f);
        Assert.Equal(HandGesture.Reach, rig.Headset.RightHand.Gesture);
        var reach = rig.RightHand - rig.Centre;
        Assert.True(reach.X > 0.3f && reach.Length() <= HandPoseGrid.ReachMax + 1e-3f, $"reach {reach}");

        // The sticks are never centred and the trigger is never released; removing the pad has to
        // clear them.
        rig.Host.At(rig.Host.Seconds, q => q.PadRemoved(7));
        rig.Host.RunSeconds(0.5);
        Assert.Equal(HandGesture.Rest, rig.Headset.LeftHand.Gesture);
        Assert.Equal(HandGesture.Rest, rig.Headset.RightHand.Gesture);
    }

    [Fact]
    public void LosingFocusTakesTheHeadsetOffAndDropsEveryHeldPose()
    {
        using var rig = new RigHost();
        var unmounted = 0;
        var platform = new Zorvex.OculusQuest.StandaloneHeadsetStandIn(Path.GetTempPath());
        // The platform is static and is replaced before focus is lost, so that the unmount event
        // reaches this test's counter.
        Zorvex.OculusQuest.CloudStorageManager.Platform = platform;
        platform.HeadsetUnmounted += () => unmounted++;
        rig.Host.At(rig.Host.Seconds, q => q.Key(Key.W, true));
        rig.Host.RunSeconds(0.2);
        Assert.Equal(HandGesture.Pose, rig.Headset.LeftHand.Gesture);

        // Focus is reported twice, to the input queue and to the application, because the two
        // checks below cover different listeners. W is never released, so the pose can only end
        // through the focus loss.
        rig.Host.At(rig.Host.Seconds, q => q.Focus(false));
        rig.Host.Application.ReportFocus(false);
        rig.Host.RunSeconds(0.3);
        Assert.Equal(1, unmounted);
        Assert.Equal(HandGesture.Rest, rig.Headset.LeftHand.Gesture);
    }

    [Fact]
    public void BeamVibrationShakesTheFiringSidesMotorAndALaterRequestReplacesTheFirst()
    {
        using var rig = new RigHost();
        DeviceVibrationManager.EnableVibration = true;
        rig.Host.World.CreateNode("Stage").Add(new InGameVibration());
        rig.Host.At(rig.Host.Seconds, q => q.PadAdded(2, "pad"));
        rig.Host.RunFrames(2);
        var pad = rig.Host.Input.Gamepads.Find(2)!;
        var rumble = rig.Rig.Node.GetComponent<PadRumble>()!;

        BeamVibration.StartVibration(BeamVibration.BeamHand.Right);
        rig.Host.RunFrames(1);
        Assert.True(pad.TryTakeRumble(out var request));
        // The right hand drives only the high motor and leaves the low one at 0; the left-hand
        // request at the end is read from the low motor.
        Assert.Equal((0f, BeamVibration.BeamVibrationLevel), (request.Low, request.High));

        rig.Host.RunSeconds(0.1);
        // This request lasts 0.15 s and replaces the beam's. At 0.13 s the motor still has its
        // 0.5, and at 0.18 s it is back to 0.
        InGameVibration.StartVibration(InGameVibration.Hand.Right, 0.5f, 0.15f);
        rig.Host.RunSeconds(0.13);
        Assert.Equal(0.5f, rumble.High);
        rig.Host.RunSeconds(0.05);
        Assert.Equal(0f, rumble.High);

        DeviceVibrationManager.EnableVibration = false;
        BeamVibration.StartVibration(BeamVibration.BeamHand.Left);
        rig.Host.RunFrames(1);
        Assert.Equal(0f, rumble.Low);
    }

    [Fact]
    public void WatchedShowFiresNoVibration()
    {
        using var rig = new RigHost();
        // The play mode is bound before InGameVibration is added, so it is in place when that
        // starts. Vibration is switched on as well, which leaves the watched show as the only
        // reason for silence.
        rig.Host.World.Container.Bind(new BattleSettings { playMode = BattleSettings.PlayMode.ViewingShow });
        DeviceVibrationManager.EnableVibration = true;
        rig.Host.World.CreateNode("Stage").Add(new InGameVibration());
        rig.Host.RunFrames(1);
        BeamVibration.StartVibration(BeamVibration.BeamHand.Both);
        rig.Host.RunFrames(1);

        var rumble = rig.Rig.Node.GetComponent<PadRumble>()!;
        Assert.Equal((0f, 0f), (rumble.Low, rumble.High));
    }
}
