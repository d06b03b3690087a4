namespace Zorvex;

/// <summary>Hangs this node on a node of the created body (a prop in her hand), or on a fallback node.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "character set-up in the stages")]
public sealed class AttachObjectOnBodyCreate : Component
{
    public string attachNodeName = "";
    public string altNodeName = "";
    public Vector3 localPosition;
    public Vector3 altLocalPosition;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        var node = body.FindNode(attachNodeName);
        var position = localPosition;
        if (node is null)
        {
            node = body.FindNode(altNodeName);
            position = altLocalPosition;
        }

        Node.SetParent(node, keepWorldPose: false);
        Node.LocalPosition = position;
    }
}
