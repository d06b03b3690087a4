namespace Zorvex;

public sealed partial class TrackedObjectManager
{
    /// <summary>The body roles a device can play.</summary>
    public enum TrackedObjectType
    {
        RHand = 0,
        LHand = 1,
        Waist = 2,
        RFoot = 3,
        LFoot = 4,
    }
}
