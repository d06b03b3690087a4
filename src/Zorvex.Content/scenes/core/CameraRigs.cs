namespace Zorvex.Content;

/// <summary>Camera rigs of the core scenes: a rig node at standing eye height with a camera under it.</summary>
public static class CameraRigs
{
    /// <summary>Metres: the eye height of a standing player.</summary>
    public const float EyeHeight = 1.6f;

    public static Camera AddCamera(Node parent, Color clearColor, bool isMain)
    {
        var node = parent.AddChild(isMain ? "MainCamera" : "Camera");
        node.Tag = isMain ? "MainCamera" : "";
        return node.Add(new Camera { Clear = CameraClear.SolidColor, ClearColor = clearColor, IsMain = isMain });
    }
}
