namespace Zorvex;

/// <summary>
/// The node that stands for the player's head: late in every frame it takes the headset camera's pose. When the
/// show is only watched, it sits once at the authored seat instead, at standing eye height.
/// </summary>
public sealed class PlayerHeadTransform : Component
{
    /// <summary>Eye height above a watching seat, metres.</summary>
    public const float defaultHeightOffset = 1.7f;

    [Inject(Optional = true)]
    private PlayerRig? rig = null;

    /// <summary>Set for the watched show: the seat's pose in the stage.</summary>
    public Node? viewingShowSeat;
    private bool follows = true;

    public Node GetHeadTransform() => Node;

    protected override void Start()
    {
        if (viewingShowSeat is { } seat)
        {
            follows = false;
            Node.SetWorldPose(seat.Position + new Vector3(0, defaultHeightOffset, 0), seat.Rotation);
        }
    }

    protected override void LateUpdate()
    {
        if (follows && rig?.HeadTransform is { } head)
        {
            Node.SetWorldPose(head.Position, head.Rotation);
        }
    }
}
