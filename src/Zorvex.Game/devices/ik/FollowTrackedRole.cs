namespace Zorvex;

/// <summary>
/// Makes an IK target root follow the head or a hand as the device registry reports it, so an avatar tracks
/// the player before calibration has tied the roots to devices. Runs in the update, before the IK solves.
/// </summary>
public sealed class FollowTrackedRole : Component
{
    public enum Role
    {
        Head = 0,
        LeftHand = 1,
        RightHand = 2,
    }

    [Inject(Optional = true)]
    private PlayerRig? rig = null;

    [Inject(Optional = true)]
    private TrackedObjectManager? tracked = null;

    public Role role;

    protected override void Update()
    {
        var target = role switch
        {
            Role.Head => rig?.HeadTransform,
            Role.LeftHand => tracked?.LeftHand,
            _ => tracked?.RightHand,
        };
        if (target.IsAlive())
        {
            Node.SetWorldPose(target.Position, target.Rotation);
        }
    }
}
