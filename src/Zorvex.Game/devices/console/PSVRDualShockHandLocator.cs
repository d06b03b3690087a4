/*
 * Looks up through the ancestors of its own node once, at start, and keeps the nearest gamepad
 * component found there. The tracked-object queries answer without consulting that result.
 */
using Zorvex.VRUtil;

namespace Zorvex.Porting.PS4.PSVR;

/// <summary>A hand point on the console's tracked gamepad; never valid without the console.</summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRDualShockHandLocator : Component, ITrackedObject
{
    private PSVRDualShockTrackedObject? parentTrackedObject;

    public PSVRDualShockTrackedObject? ParentTrackedObject => parentTrackedObject;

    public bool IsValid() => false;

    public TrackedDeviceType GetTrackedDeviceType() => TrackedDeviceType.GamepadLocator;

    public Node GetTransform() => Node;

    protected override void Start()
    {
        // The walk begins at the parent, so a gamepad component on this same node is not
        // considered.
        for (var node = Node.Parent; node is not null && parentTrackedObject is null; node = node.Parent)
        {
            parentTrackedObject = node.GetComponent<PSVRDualShockTrackedObject>();
        }
    }
}
