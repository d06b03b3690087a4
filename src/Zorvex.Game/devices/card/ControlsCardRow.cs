namespace Zorvex;

/// <summary>One line of the controls card: what to do, and how on keyboard and mouse or on a gamepad.</summary>
public sealed record ControlsCardRow(string Action, string KeyboardAndMouse, string Gamepad);
