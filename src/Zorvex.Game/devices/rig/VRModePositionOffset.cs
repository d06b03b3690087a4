namespace Zorvex;

/// <summary>Moves the node once by an authored offset when headset rendering is on.</summary>
[Unplaced(UnplacedReason.Dormant, "a headset set-up's offset; the virtual headset stands where the rig puts it")]
public sealed class VRModePositionOffset : Component
{
    public Vector3 offset;

    protected override void Start()
    {
        if (XRState.Enabled)
        {
            Node.Position += offset;
        }
    }
}
