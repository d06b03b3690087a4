using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>A stand-in tracker for the dummy tracking set-up; in every other set-up it switches itself off.</summary>
public sealed class DummyTrackedObject : Component, ITrackedObject
{
    public bool IsValid() => Node.ActiveInHierarchy;

    public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.Tracker;

    public Node GetTransform() => Node;

    protected override void Start()
    {
        if (DeviceConfig.Tracking != Config.TrackingType.Dummy_Trackers)
        {
            Node.SetActive(false);
        }
    }
}
