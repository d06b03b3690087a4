using Zorvex.VRUtil;

namespace Zorvex.Porting.PS4.PSVR;

/// <summary>A console motion controller as a tracked device: valid only when its controller is ready.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRMoveControllerTrackedObject : Component, ITrackedObject
{
    public MoveControllerManager.DeviceType deviceType;

    public MoveControllerManager.DeviceType DeviceType => deviceType;

    public bool IsValid() => MoveControllerManager.IsReady(deviceType);

    public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.Controller;

    public Node GetTransform() => Node;

    public void Register()
    {
    }

    public void Unregister()
    {
    }
}
