namespace Zorvex.VRUtil;

/// <summary>A device whose pose the game can read.</summary>
public interface ITrackedObject
{
    /// <summary>Present and tracked now.</summary>
    bool IsValid();

    TrackedDeviceType GetTrackedDeviceType();

    Node GetTransform();
}
