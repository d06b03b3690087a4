namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the pointer moved far enough, with the button held, from a press
/// on this node.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
