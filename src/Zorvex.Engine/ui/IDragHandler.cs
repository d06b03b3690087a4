namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the pointer moved while dragging from this node.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
