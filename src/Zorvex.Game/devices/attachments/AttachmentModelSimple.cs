namespace Zorvex;

/// <summary>A prop that simply appears and disappears.</summary>
public sealed class AttachmentModelSimple : Component, IAttachmentModel
{
    public void SetActive(bool active) => Node.SetActive(active);
}
