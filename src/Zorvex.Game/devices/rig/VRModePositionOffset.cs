namespace Zorvex;

/// <summary>Moves the node once by an authored offset when headset rendering is on.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the player rig in the common tree")]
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
