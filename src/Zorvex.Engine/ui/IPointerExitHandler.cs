namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the pointer left this node and everything below it, or its ray was
/// turned off.
/// </summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
