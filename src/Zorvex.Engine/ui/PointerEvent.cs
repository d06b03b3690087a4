namespace Zorvex.Engine;

/// <summary>
/// What a handler learns about a pointer. Positions are in the canvas space of the canvas the pointer is on;
/// while the button is held they stay on the canvas where it was pressed, so drags keep working off the
/// pressed element. One object per pointer is reused for every event.
/// </summary>
public sealed class PointerEvent
{
    internal PointerEvent(UiPointer pointer)
    {
        Pointer = pointer;
    }

    public UiPointer Pointer { get; }

    public Canvas? Canvas { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>Canvas units moved since the pointer's previous update.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The world point on the canvas: for overlays, canvas units with z 0.</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>The node of the graphic under the pointer, or null.</summary>
    public Node? Hit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// Where the pointer is, in the own space of a node on some canvas; false when it is off that canvas's plane.
    /// </summary>
    public bool TryGetLocal(Node node, out Vector2 local)
    {
        local = default;
        var canvas = FindCanvas(node);
        if (canvas is null || !Pointer.TryPointOn(canvas, out var point, out _))
        {
            return false;
        }

        if (!Matrix4x4.Invert(canvas.ToCanvas(node), out var toLocal))
        {
            return false;
        }

        local = Vector2.Transform(point, toLocal);
        return true;
    }

    internal static Canvas? FindCanvas(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var canvas = n.GetComponent<Canvas>();
            if (canvas is not null)
            {
                return canvas;
            }
        }

        return null;
    }
}
