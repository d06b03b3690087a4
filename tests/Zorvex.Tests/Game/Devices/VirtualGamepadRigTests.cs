/*
 * Feeds a virtual pad's sticks, buttons and trigger through SDL and checks where the rig's head
 * and hands end up. One test runs its inputs in sequence on a single rig, so later phases start
 * from the state that earlier ones left. Input set on the pad is carried to the rig by Frames,
 * which is why a run of frames stands between a change and its asserts. The last phase goes the
 * other way, from beam vibration through the hub to the pad.
 */
using Zorvex.Desktop;
using Zorvex.Tests.Desktop;
using static SDL.SDL3;

namespace Zorvex.Tests.Game.Devices;

/// <summary>A software pad, read through the platform's device path, drives the player rig's head and hands.</summary>
[Collection(PlatformCollection.Name)]
public sealed class VirtualGamepadRigTests
{
    [Fact]
    public void PadSticksDpadAndTriggerMoveTheHandsAndHeadAndBeamsRumbleIt()
    {
        Assert.True(SDL_Init(SDL.SDL_InitFlags.SDL_INIT_GAMEPAD), SDL_GetError());
        // The using locals live inside the try block, so the pad, hub and rig are disposed before
        // the finally block shuts SDL down.
        try
        {
            using var rig = new RigHost();
            using var hub = new SdlGamepadHub(rig.Host.Input);
            var pump = new SdlEventPump(rig.Host.Input, rig.Host.Application, hub, window: null);
            using var pad = VirtualGamepad.Attach();
            // Taken before any input, so the lean is measured as a difference from this rig's own
            // standing position.
            var standing = rig.Rig.HeadTransform!.LocalPosition;
            Frames(pump, rig, 2);
            pad.SetAxis(PadAxis.LeftX, short.MaxValue);
            pad.SetButton(PadButton.DPadLeft, true);
            Frames(pump, rig, 20);

            var left = HandPoseGrid.Strike(rig.Centre, HandPoseGrid.BothLeft.Left!.Value);
            Assert.True(Vector3.Distance(rig.LeftHand, left) < 0.05f, "the d-pad poses both hands");
            Assert.True(rig.Rig.HeadTransform.LocalPosition.X < standing.X - 0.4f, "the head leans left");

            pad.SetButton(PadButton.DPadLeft, false);
            pad.SetAxis(PadAxis.RightTrigger, short.MaxValue);
            pad.SetAxis(PadAxis.RightY, short.MinValue);
            Frames(pump, rig, 60);
            Assert.Equal(HandGesture.Reach, rig.Headset.RightHand.Gesture);
            var cluster = HandPoseGrid.Strike(rig.Centre, HandPoseGrid.ClusterDirection(1, 0));
            Assert.True(Vector3.Distance(rig.LeftHand, cluster) < 0.02f, "the stick poses the left hand alone");
            Assert.True(rig.RightHand.Y > rig.Centre.Y + 0.3f, "the right reach follows its stick up");

            DeviceVibrationManager.EnableVibration = true;
            rig.Host.World.CreateNode("Stage").Add(new InGameVibration());
            BeamVibration.StartVibration(BeamVibration.BeamHand.Both);
            Frames(pump, rig, 2);
            // Rumble is pushed to the pad by this explicit call, after two frames have let the
            // vibration components run.
            hub.SendRumble();
            Assert.True(pad.LastRumble.Low > 0 && pad.LastRumble.High > 0);
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>
    /// The order carries input through within one frame: SDL refreshes the device state, the pump
    /// hands on the resulting events, then the host steps with them.
    /// </summary>
    private static void Frames(SdlEventPump pump, RigHost rig, int count)
    {
        for (var i = 0; i < count; i++)
        {
            SDL_UpdateJoysticks();
            pump.Pump();
            rig.Host.Step();
        }
    }
}
