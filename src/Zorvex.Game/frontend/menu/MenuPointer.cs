namespace Zorvex;

/// <summary>
/// Drives a menu by mouse, keys and pad until the hand-held laser exists: the cursor is the laser's end, the
/// left button its trigger; arrows or the d-pad move the selection, Enter or the south button take it, Escape or
/// the east button go back.
/// </summary>
public sealed class MenuPointer : Component
{
    [Inject] private Input input = null!;

    /// <summary>Selected when the menu opens, so that keys and pads work from the first press.</summary>
    public Selectable? firstSelected;

    /// <summary>Escape or the pad's east button: back to the menu before.</summary>
    public Action? onBack;

    private UiPointer? pointer;

    protected override void OnEnable()
    {
        pointer ??= new UiPointer(World);
        if (firstSelected is not null)
        {
            UiSystem.For(World).Navigator.Select(firstSelected);
        }
    }

    protected override void OnDisable() => pointer?.TurnOff();

    protected override void Update()
    {
        pointer!.UpdateScreen(input.Mouse.Position, input.Mouse.IsHeld(MouseButton.Left), MainCameraLookup.Find(World));
        var navigator = UiSystem.For(World).Navigator;
        if (Pressed(Key.Up, PadButton.DPadUp))
        {
            navigator.Move(NavDirection.Up);
        }
        else if (Pressed(Key.Down, PadButton.DPadDown))
        {
            navigator.Move(NavDirection.Down);
        }
        else if (Pressed(Key.Enter, PadButton.South) || input.Keyboard.WentDown(Key.KeypadEnter))
        {
            navigator.Submit();
        }
        else if (Pressed(Key.Escape, PadButton.East))
        {
            onBack?.Invoke();
        }
    }

    private bool Pressed(Key key, PadButton button) =>
        input.Keyboard.WentDown(key) || input.Gamepads.First?.WentDown(button) == true;
}
