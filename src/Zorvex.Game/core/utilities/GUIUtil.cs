namespace Zorvex;

/// <summary>Switches for a whole panel at once: every button or image on a node and below it.</summary>
public static class GUIUtil
{
    public static void SetEnableButtonInteractableRecursively(Node node, bool interactable)
    {
        foreach (var button in node.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.Interactable = interactable;
        }
    }

    public static void SetEnableImageRaycastTargetRecursively(Node node, bool raycastTarget)
    {
        foreach (var image in node.GetComponentsInChildren<Image>(includeInactive: true))
        {
            image.RaycastTarget = raycastTarget;
        }
    }
}
