namespace Zorvex;

/// <summary>Selects the control on its node when the menus' confirm is pressed while the pointer is over it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the front end's menus: confirm selects the control under the pointer")]
public sealed class SubmitSelectableUI : Component, IPointerEnterHandler, IPointerExitHandler
{
    private bool pointerFocused;

    public bool PointerFocused => pointerFocused;

    public void OnPointerEnter(PointerEvent pointer) => pointerFocused = true;

    public void OnPointerExit(PointerEvent pointer) => pointerFocused = false;

    protected override void Update()
    {
        if (pointerFocused && OperationInput.Submit() && Node.GetComponent<Selectable>() is { } selectable)
        {
            UiSystem.For(World).Navigator.Select(selectable);
        }
    }
}
