/*
 * Holds fixed text and reads no input, so a changed binding needs its row edited here by hand.
 */
namespace Zorvex;

/// <summary>Every control of the virtual headset, as the card shows it: the same table the devices follow.</summary>
public static class ControlsCardRows
{
    public const string Title = "CONTROLS";

    /// <summary>
    /// The closing keys repeat the last row of the table and must change with it; F11 is listed
    /// here and in no row.
    /// </summary>
    public const string Footer = "F1 or Back closes this card  ·  F11 full screen";

    /// <summary>
    /// Uses the row type for the column titles, so their order matches the rows: action, keyboard
    /// and mouse, gamepad.
    /// </summary>
    public static readonly ControlsCardRow Header = new("Action", "Keyboard and mouse", "Gamepad");

    /// <summary>
    /// Arrow keys and D-pad appear in two rows because left, right and down move the hands and also
    /// lean or duck.
    /// </summary>
    public static readonly ControlsCardRow[] All =
    [
        new("Both hands up, down, left, right", "Arrow keys", "D-pad"),
        new("Lean left or right, duck", "Left, Right, Down", "D-pad left, right, down"),
        new("Thrust forward (shoot)", "Space", "South button"),
        new("Left hand, eight directions", "W A S D", "Left stick"),
        new("Right hand, eight directions", "I J K L", "Right stick"),
        new("Reach with one hand", "Hold left or right mouse button", "Hold a trigger, aim with its stick"),
        new("Reach nearer or farther", "Mouse wheel", "Push the stick less or more"),
        new("Point and click in menus", "Mouse, left click", "Left stick, south button"),
        new("Look around", "Middle button or Alt + move", "Shoulder + right stick"),
        new("Pause", "Esc", "Start"),
        new("This card", "F1", "Back"),
    ];
}
