namespace Zorvex;

/// <summary>
/// Keeps a follower's feet on the floor: before each copy of the reference's pose its skeleton root goes back to
/// the origin, and after it the root is lifted so that the lower foot stands at <see cref="heightOffset"/>.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 3: the microphone hand-over and the dancers who follow the host")]
public sealed class DanceAlly : Component
{
    public const string LeftFootNodeName = "eff5";
    public const string RightFootNodeName = "eff6";

    /// <summary>World height the lower foot stands at, metres.</summary>
    public float heightOffset;

    private Node? playerNode;
    private Node? footL;
    private Node? footR;

    protected override void Start() => StartRoutine(Attach());

    private IEnumerator<Wait> Attach()
    {
        yield return Wait.Frame;
        if (Node.GetComponentInChildren<PosingDanceFollowPeople>(includeInactive: true) is not { } follower)
        {
            yield break;
        }

        playerNode = follower.Node;
        footL = playerNode.FindNode(LeftFootNodeName);
        footR = playerNode.FindNode(RightFootNodeName);
        follower.BeforeSync += () => playerNode.LocalPosition = Vector3.Zero;
        follower.SyncUpdated += StandOnLowerFoot;
    }

    private void StandOnLowerFoot()
    {
        if (playerNode is null || footL is null || footR is null)
        {
            return;
        }

        var lower = footL.Position.Y < footR.Position.Y ? footL : footR;
        var local = playerNode.LocalPosition;
        playerNode.LocalPosition = local with { Y = heightOffset - lower.Position.Y };
    }
}
