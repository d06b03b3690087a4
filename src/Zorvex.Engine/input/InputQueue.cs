namespace Zorvex.Engine;

/// <summary>
/// Where hosts put device events between frames: the window host from the platform's events, a headless run
/// from a script, on the thread that steps the world. Events apply in order at the start of the next frame,
/// before any component runs.
/// </summary>
public sealed class InputQueue
{
    private readonly List<InputEvent> pending = new(64);

    public int Count => pending.Count;

    public void Key(Key key, bool down) =>
        Add(new InputEvent(InputEventKind.Key, (int)key, 0, down, default, default, null));

    /// <summary>The system repeated a held key; it does not change what is held.</summary>
    public void KeyRepeat(Key key) =>
        Add(new InputEvent(InputEventKind.KeyRepeat, (int)key, 0, true, default, default, null));

    /// <summary>The cursor moved to a window position, by a delta in pixels (also sent when locked).</summary>
    public void MouseMove(Vector2 position, Vector2 delta) =>
        Add(new InputEvent(InputEventKind.MouseMove, 0, 0, false, position, delta, null));

    public void MouseButton(MouseButton button, bool down) =>
        Add(new InputEvent(InputEventKind.MouseButton, (int)button, 0, down, default, default, null));

    public void MouseWheel(Vector2 notches) =>
        Add(new InputEvent(InputEventKind.MouseWheel, 0, 0, false, notches, default, null));

    public void Text(string text) => Add(new InputEvent(InputEventKind.Text, 0, 0, false, default, default, text));

    public void PadAdded(int id, string name) =>
        Add(new InputEvent(InputEventKind.PadAdded, 0, id, false, default, default, name));

    public void PadRemoved(int id) =>
        Add(new InputEvent(InputEventKind.PadRemoved, 0, id, false, default, default, null));

    public void PadButton(int id, PadButton button, bool down) =>
        Add(new InputEvent(InputEventKind.PadButton, (int)button, id, down, default, default, null));

    /// <summary>An axis moved: sticks -1..1 with +y up, triggers 0..1.</summary>
    public void PadAxis(int id, PadAxis axis, float value) =>
        Add(new InputEvent(InputEventKind.PadAxis, (int)axis, id, false, new Vector2(value, 0), default, null));

    /// <summary>The window gained or lost the user's focus; losing it lets go of every key and button.</summary>
    public void Focus(bool focused) => Add(new InputEvent(InputEventKind.Focus, 0, 0, focused, default, default, null));

    internal List<InputEvent> Pending => pending;

    private void Add(in InputEvent inputEvent) => pending.Add(inputEvent);
}
