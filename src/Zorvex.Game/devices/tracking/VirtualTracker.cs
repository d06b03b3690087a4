using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// A body tracker made by the virtual headset for the tracking set-ups that use them: at a hand it copies that
/// controller's local pose (both hang from the tracking space), at a foot it stays on the floor. It is valid
/// only in the set-ups it serves.
/// </summary>
public sealed class VirtualTracker : Component, ITrackedObject
{
    public Node? follow;
    public Config.TrackingType[] servedTypes = [];

    public bool IsValid() => Node.ActiveInHierarchy && Array.IndexOf(servedTypes, DeviceConfig.Tracking) >= 0;

    public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.Tracker;

    public Node GetTransform() => Node;

    protected override void Update()
    {
        if (follow is not null)
        {
            Node.SetLocalPose(follow.LocalPosition, follow.LocalRotation);
        }
    }
}
