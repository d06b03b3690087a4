namespace Zorvex;

/// <summary>Rides on a named node of the created body (a hand, the head), every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class FollowCharacterNode : Component
{
    public string targetNodeName = "";

    private Node? target;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        target = body.FindNode(targetNodeName);

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Node.Position = target.Position;
        }
    }
}
