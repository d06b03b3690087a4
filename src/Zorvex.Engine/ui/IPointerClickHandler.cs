namespace Zorvex.Engine;

/// <summary>Implemented by components that want to know when: the button went down and came up on this node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
