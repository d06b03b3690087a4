namespace Zorvex.Engine;

/// <summary>
/// Implemented by components that want to know when: the pointer came onto this node or one below it.
/// </summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
