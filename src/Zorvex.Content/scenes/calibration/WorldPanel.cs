namespace Zorvex.Content;

/// <summary>
/// A flat screen in the room: a holder at metre scale (which may be stretched open and shut) carrying a world
/// canvas of a pixel size shown at a metre width, with a rounded face.
/// </summary>
public static class WorldPanel
{
    public sealed record Parts(Node Holder, Node Canvas);

    public static Parts Add(Node parent, string name, Vector2 pixels, float widthMetres, Vector3 position,
        Vector3 euler, Color face, int sortingOrder = 0)
    {
        FrontFonts.Ensure(parent.World);
        var holder = parent.AddChild(name);
        holder.LocalPosition = position;
        holder.LocalEulerAngles = euler;
        var node = holder.AddChild("Canvas");
        node.LocalScale = new Vector3(widthMetres / pixels.X);
        node.Add(new RectTransform { SizeDelta = pixels });
        node.Add(new Canvas { Mode = CanvasMode.World, SortingOrder = sortingOrder });
        node.Add(new Image { Color = face, CornerRadius = 36f, RaycastTarget = false });
        return new Parts(holder, node);
    }
}
