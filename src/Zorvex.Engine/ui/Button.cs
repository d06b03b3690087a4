namespace Zorvex.Engine;

/// <summary>
/// A button: a click of the pointer, or submit while selected, calls <see cref="OnClick"/>'s listeners in
/// order, when interactable. Subclasses change what a click does by overriding <see cref="Clicked"/>.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked();
        }
    }

    public override void Submit()
    {
        if (IsInteractable)
        {
            Flash();
            Clicked();
        }
    }

    protected virtual void Clicked() => OnClick.Invoke();
}
