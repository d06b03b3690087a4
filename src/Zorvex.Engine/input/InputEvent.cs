namespace Zorvex.Engine;

internal enum InputEventKind
{
    Key = 0,
    MouseMove = 1,
    MouseButton = 2,
    MouseWheel = 3,
    Text = 4,
    PadAdded = 5,
    PadRemoved = 6,
    PadButton = 7,
    PadAxis = 8,
    Focus = 9,
    KeyRepeat = 10,
}

/// <summary>One device event waiting for the next frame. A plain value, so queueing allocates nothing.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    int Code,
    int Device,
    bool Down,
    Vector2 A,
    Vector2 B,
    string? Text);
