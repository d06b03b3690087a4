namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the button went down with the pointer on this node.
/// </summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
