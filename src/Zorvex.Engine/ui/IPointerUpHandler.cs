namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the button pressed on this node came up, wherever the pointer is.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
