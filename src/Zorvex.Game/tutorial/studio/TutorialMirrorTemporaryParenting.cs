namespace Zorvex;

/// <summary>Hangs the mirror plane under another parent for a while, and gives it back where it was.</summary>
public sealed class TutorialMirrorTemporaryParenting : Component
{
    /// <summary>Metres added to the local position under the temporary parent.</summary>
    public Vector3 offset;

    private Node? originalParent;
    private Vector3 originalLocalPosition;

    public void SetEnableParent(Node parent)
    {
        originalParent = Node.Parent;
        originalLocalPosition = Node.LocalPosition;
        Node.SetParent(parent, keepWorldPose: true);
        Node.LocalPosition += offset;
    }

    public void SetDisableParent()
    {
        if (originalParent is null || ReferenceEquals(Node.Parent, originalParent))
        {
            return;
        }

        Node.SetParent(originalParent, keepWorldPose: true);
        Node.LocalPosition = originalLocalPosition;
    }
}
