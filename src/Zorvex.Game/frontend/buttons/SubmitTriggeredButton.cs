namespace Zorvex;

/// <summary>Clicks its button when the menu's submit button goes down while the pointer rests on it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "menus: dialogs and buttons")]
public sealed class SubmitTriggeredButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    public bool pointerFocused { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => pointerFocused = true;

    public void OnPointerExit(PointerEvent pointer) => pointerFocused = false;

    protected override void Update()
    {
        if (pointerFocused && OperationInput.Submit() && GetComponent<Button>() is { } button)
        {
            button.OnClick.Invoke();
        }
    }
}
