namespace Zorvex;

/// <summary>Copies a controller's pose every frame, when it has one.</summary>
[Unplaced(UnplacedReason.Dormant, "the PC headset toolkit's tracker; the desktop runtime tracks through its own devices")]
public sealed class VRTKControllerTransform : Component
{
    public Node? target;

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Node.SetWorldPose(target.Position, target.Rotation);
        }
    }
}
