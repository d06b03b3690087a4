namespace Zorvex;

/// <summary>
/// Drives a menu by keys and pad: arrows or the d-pad move the selection (up, down, and across in grids), Enter or the south button take it,
/// Escape or the east button go back. The mouse belongs to the player rig's laser, which points and clicks on
/// its own, so a click reaches the menu once: the menu shows the laser while it is open.
/// </summary>
public sealed class MenuPointer : Component
{
    [Inject] private Input input = null!;

    /// <summary>Absent only where a menu is tried without the player.</summary>
    [Inject(Optional = true)] private PlayerRig? rig = null;

    /// <summary>Selected when the menu opens, so that keys and pads work from the first press.</summary>
    public Selectable? firstSelected;

    /// <summary>Escape or the pad's east button: back to the menu before.</summary>
    public Action? onBack;

    protected override void OnEnable()
    {
        Laser()?.SetVisible(true);
        if (firstSelected is not null)
        {
            UiSystem.For(World).Navigator.Select(firstSelected);
        }
    }

    protected override void OnDisable() => Laser()?.SetVisible(false);

    protected override void Update()
    {
        var navigator = UiSystem.For(World).Navigator;
        if (Pressed(Key.Up, PadButton.DPadUp))
        {
            navigator.Move(NavDirection.Up);
        }
        else if (Pressed(Key.Down, PadButton.DPadDown))
        {
            navigator.Move(NavDirection.Down);
        }
        else if (Pressed(Key.Left, PadButton.DPadLeft))
        {
            navigator.Move(NavDirection.Left);
        }
        else if (Pressed(Key.Right, PadButton.DPadRight))
        {
            navigator.Move(NavDirection.Right);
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

    private UIPointerDrawerRoot? Laser() =>
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true);

    private bool Pressed(Key key, PadButton button) =>
        input.Keyboard.WentDown(key) || input.Gamepads.First?.WentDown(button) == true;
}
