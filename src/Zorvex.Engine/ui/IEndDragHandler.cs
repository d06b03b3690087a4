namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the button came up, or the ray went off, while dragging from this
/// node.
/// </summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
