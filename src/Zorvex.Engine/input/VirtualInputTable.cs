namespace Zorvex.Engine;

/// <summary>
/// Every named button and axis the game reads, and the controls behind each: the one place to change a binding.
/// Keyboard and mouse follow the controls card (arrows move both hands, W A S D the left, I J K L the right,
/// Space thrusts); the pad mirrors it (d-pad, sticks, south button).
/// </summary>
public static class VirtualInputTable
{
    public static IReadOnlyList<VirtualButton> Buttons { get; } =
    [
        new("Submit", [Key.Enter, Key.KeypadEnter], [PadButton.South]),
        new("Cancel", [Key.Escape, Key.Backspace], [PadButton.East]),
        new("Fire1", [Key.Space], [PadButton.South]),
        new("Fire2", [Key.LeftControl, Key.RightControl], [PadButton.East]),
        new("Fire3", [Key.LeftShift, Key.RightShift], [PadButton.West]),
        new("Fire4", [Key.Tab], [PadButton.North]),
        new("ShoulderLeft", [Key.Q], [PadButton.LeftShoulder]),
        new("ShoulderRight", [Key.E], [PadButton.RightShoulder]),
        new("Pause", [Key.Escape], [PadButton.Start]),
        new("Help", [Key.F1], [PadButton.Back]),
    ];

    public static IReadOnlyList<VirtualAxis> Axes { get; } =
    [
        new("Horizontal") { NegativeKeys = [Key.A], PositiveKeys = [Key.D], PadAxis = Engine.PadAxis.LeftX },
        new("Vertical") { NegativeKeys = [Key.S], PositiveKeys = [Key.W], PadAxis = Engine.PadAxis.LeftY },
        new("Horizontal2") { NegativeKeys = [Key.J], PositiveKeys = [Key.L], PadAxis = Engine.PadAxis.RightX },
        new("Vertical2") { NegativeKeys = [Key.K], PositiveKeys = [Key.I], PadAxis = Engine.PadAxis.RightY },
        new("DPADHorizontal")
        {
            NegativeKeys = [Key.Left],
            PositiveKeys = [Key.Right],
            NegativePadButton = PadButton.DPadLeft,
            PositivePadButton = PadButton.DPadRight,
        },
        new("DPADVertical")
        {
            NegativeKeys = [Key.Down],
            PositiveKeys = [Key.Up],
            NegativePadButton = PadButton.DPadDown,
            PositivePadButton = PadButton.DPadUp,
        },
        new("TriggerLeft") { PadAxis = Engine.PadAxis.LeftTrigger },
        new("TriggerRight") { PadAxis = Engine.PadAxis.RightTrigger },
    ];
}
