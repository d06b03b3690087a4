namespace Zorvex;

/// <summary>A prop that simply appears and disappears.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the player's and host's hand props")]
public sealed class AttachmentModelSimple : Component, IAttachmentModel
{
    public void SetActive(bool active) => Node.SetActive(active);
}
