using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// Chooses the posture reader for the headset runtime in use: the desktop runtime reads trigger axes, every
/// other runtime the standalone headset's controllers, which the rig's virtual headset stands in for.
/// </summary>
public static class HandPostureInputControllerFactory
{
    public static IHandPostureInputController? Create(Node near)
    {
        if (VRDeviceNames.GetDeviceType() == (int)VRDeviceNames.DeviceType.OpenVR && near.World.GetSystem<Input>() is { } input)
        {
            return new OpenVRHandPostureInputController(input);
        }

        var headset = near.Root.GetComponentInChildren<VirtualHeadset>(includeInactive: true);
        if (headset is null)
        {
            Log.Once(LogLevel.Warning, "posture-reader", "no headset to read hand postures from");
            return null;
        }

        return new OculusHandPostureInputController(headset);
    }
}
