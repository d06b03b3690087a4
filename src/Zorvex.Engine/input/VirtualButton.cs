namespace Zorvex.Engine;

/// <summary>A named button: held while any of its keys, mouse buttons or pad buttons (on any pad) is held.</summary>
public sealed record VirtualButton(
    string Name,
    Key[] Keys,
    PadButton[] PadButtons,
    MouseButton[]? MouseButtons = null);
