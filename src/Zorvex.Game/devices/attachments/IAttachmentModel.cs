namespace Zorvex;

/// <summary>A prop that animates its own showing and hiding.</summary>
public interface IAttachmentModel
{
    void SetActive(bool active);
}
