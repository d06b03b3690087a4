using Zorvex.VRUtil;

namespace Zorvex;

/// <summary>
/// A pose tracker of the desktop headset runtime as a tracked device: a hand controller or a body tracker by
/// its role. Valid only while its node is active and the runtime reports a pose; the game reads no such
/// runtime here, so it never becomes valid and the virtual headset's devices serve instead.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the PC headset toolkit's tracker; the desktop runtime tracks through its own devices")]
public sealed class OpenVRPoseTrackedObject : Component, ITrackedObject
{
    public bool isHandRole;

    /// <summary>Set by the runtime's pose reader; nothing sets it without that runtime.</summary>
    public bool hasValidPose;

    public bool IsValid() => Node.ActiveInHierarchy && hasValidPose;

    public TrackedDeviceType GetTrackedDeviceType() => isHandRole ? TrackedDeviceType.Controller : TrackedDeviceType.Tracker;

    public Node GetTransform() => Node;
}
