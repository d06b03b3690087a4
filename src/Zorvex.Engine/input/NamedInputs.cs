/*
 * Turns device state into named button and axis values that callers look up by string. Update runs
 * once a frame, from Input.Advance after the queued events are applied, and stores its results in
 * arrays parallel to the definitions. The lookups go from name to index and read those arrays, so
 * queries between two updates agree. Held flags and axis states carry over to the next Update,
 * which needs them for edges and smoothing.
 */
namespace Zorvex.Engine;

/// <summary>
/// The named buttons and axes, worked out once per frame from the devices. A named button is held while any of
/// its controls is held, so a tap inside one frame reaches it through the devices' own edges.
/// </summary>
internal sealed class NamedInputs
{
    private readonly VirtualButton[] buttons;
    private readonly VirtualAxis[] axes;
    /// <summary>
    /// Ordinal comparison makes names case-sensitive: "fire1" does not find "Fire1".
    /// </summary>
    private readonly Dictionary<string, int> buttonIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> axisIndex = new(StringComparer.Ordinal);
    private readonly bool[] held;
    private readonly bool[] down;
    private readonly bool[] up;
    private readonly VirtualAxisState[] axisStates;

    public NamedInputs(IReadOnlyList<VirtualButton> buttons, IReadOnlyList<VirtualAxis> axes)
    {
        this.buttons = buttons.ToArray();
        this.axes = axes.ToArray();
        for (var i = 0; i < this.buttons.Length; i++)
        {
            // Add throws on a duplicate name, so each name maps to one slot.
            buttonIndex.Add(this.buttons[i].Name, i);
        }

        for (var i = 0; i < this.axes.Length; i++)
        {
            axisIndex.Add(this.axes[i].Name, i);
        }

        held = new bool[this.buttons.Length];
        down = new bool[this.buttons.Length];
        up = new bool[this.buttons.Length];
        axisStates = new VirtualAxisState[this.axes.Length];
    }

    public bool IsButtonName(string name) => buttonIndex.ContainsKey(name);

    public bool IsAxisName(string name) => axisIndex.ContainsKey(name);

    /// <summary>
    /// FindButton gives -1 for an unknown name; the pattern then fails before the array is indexed,
    /// and the result is false.
    /// </summary>
    public bool Held(string name) => FindButton(name) is var i and >= 0 && held[i];

    public bool WentDown(string name) => FindButton(name) is var i and >= 0 && down[i];

    public bool WentUp(string name) => FindButton(name) is var i and >= 0 && up[i];

    public float Smoothed(string name) => FindAxis(name) is var i and >= 0 ? axisStates[i].Smoothed : 0f;

    public float Raw(string name) => FindAxis(name) is var i and >= 0 ? axisStates[i].Raw : 0f;

    public int WentDownDirection(string name) =>
        FindAxis(name) is var i and >= 0 ? axisStates[i].WentDownDirection : 0;

    public void Update(Input input, float deltaSeconds)
    {
        for (var b = 0; b < buttons.Length; b++)
        {
            // Edges compare against last update's held flag, so held is overwritten last. They
            // belong to the name, not to one control: with Space held, pressing South gives Fire1
            // no second down, and releasing Space while South stays held gives no up.
            var isHeld = IsAnyHeld(input, buttons[b]);
            down[b] = isHeld && !held[b];
            up[b] = !isHeld && held[b];
            held[b] = isHeld;
        }

        for (var a = 0; a < axes.Length; a++)
        {
            var axis = axes[a];
            var positive = Push(input, axis.PositiveKeys, axis.PositivePadButton);
            // Opposite pushes cancel: A and D together give 1 - 1 = 0, D alone 1, A alone -1.
            var digital = positive - Push(input, axis.NegativeKeys, axis.NegativePadButton);
            // Advance mutates the struct inside the array. Calling it on a local copy would lose
            // the smoothing and the pressed direction that the next frame needs.
            axisStates[a].Advance(axis, digital, StrongestPadAxis(input.Gamepads, axis), deltaSeconds);
        }
    }

    private static bool IsAnyHeld(Input input, VirtualButton button)
    {
        foreach (var key in button.Keys)
        {
            if (input.Keyboard.IsHeld(key))
            {
                return true;
            }
        }

        // MouseButtons is optional, and null counts as an empty list.
        foreach (var mouseButton in button.MouseButtons ?? [])
        {
            if (input.Mouse.IsHeld(mouseButton))
            {
                return true;
            }
        }

        foreach (var padButton in button.PadButtons)
        {
            if (AnyPadHolds(input.Gamepads, padButton))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>1 when any of the keys or the pad button is held, else 0.</summary>
    private static float Push(Input input, Key[] keys, PadButton? padButton)
    {
        foreach (var key in keys)
        {
            if (input.Keyboard.IsHeld(key))
            {
                return 1f;
            }
        }

        // Several held controls still give 1, which keeps the digital difference within -1..1. A
        // null pad button adds nothing.
        return padButton is { } button && AnyPadHolds(input.Gamepads, button) ? 1f : 0f;
    }

    private static bool AnyPadHolds(Gamepads pads, PadButton button)
    {
        for (var p = 0; p < pads.Count; p++)
        {
            if (pads[p].IsHeld(button))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Picks the reading furthest from rest over the connected pads and keeps its sign: 0.3 and
    /// -0.8 give -0.8. On a tie the pad plugged in earlier wins, and with no pads the result is 0.
    /// </summary>
    private static float StrongestPadAxis(Gamepads pads, VirtualAxis axis)
    {
        if (axis.PadAxis is not { } padAxis)
        {
            return 0f;
        }

        var strongest = 0f;
        for (var p = 0; p < pads.Count; p++)
        {
            var value = pads[p].Axis(padAxis);
            if (MathF.Abs(value) > MathF.Abs(strongest))
            {
                strongest = value;
            }
        }

        return strongest;
    }

    private int FindButton(string name)
    {
        if (buttonIndex.TryGetValue(name, out var index))
        {
            return index;
        }

        // Lookups may repeat every frame, so the log key includes the name. The prefix keeps it
        // apart from an axis of the same name.
        Log.Once(LogLevel.Error, "input-button:" + name, $"unknown input button: {name}");
        return -1;
    }

    private int FindAxis(string name)
    {
        if (axisIndex.TryGetValue(name, out var index))
        {
            return index;
        }

        Log.Once(LogLevel.Error, "input-axis:" + name, $"unknown input axis: {name}");
        return -1;
    }
}
