namespace Zorvex.Engine;

/// <summary>
/// Every input device as one frame sees it, and the named buttons and axes of <see cref="VirtualInputTable"/>.
/// Hosts write device events to <see cref="Queue"/>; at the input phase of each frame they are applied in
/// order, so every component of the frame reads the same state. Unknown names are logged once and read as
/// released.
/// </summary>
public sealed class Input : IWorldSystem
{
    private readonly VirtualButton[] buttons;
    private readonly VirtualAxis[] axes;
    private readonly Dictionary<string, int> buttonIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> axisIndex = new(StringComparer.Ordinal);
    private readonly bool[] buttonHeld;
    private readonly bool[] buttonDown;
    private readonly bool[] buttonUp;
    private readonly VirtualAxisState[] axisStates;

    public Input(IReadOnlyList<VirtualButton>? buttons = null, IReadOnlyList<VirtualAxis>? axes = null)
    {
        this.buttons = (buttons ?? VirtualInputTable.Buttons).ToArray();
        this.axes = (axes ?? VirtualInputTable.Axes).ToArray();
        for (var i = 0; i < this.buttons.Length; i++)
        {
            buttonIndex.Add(this.buttons[i].Name, i);
        }

        for (var i = 0; i < this.axes.Length; i++)
        {
            axisIndex.Add(this.axes[i].Name, i);
        }

        buttonHeld = new bool[this.buttons.Length];
        buttonDown = new bool[this.buttons.Length];
        buttonUp = new bool[this.buttons.Length];
        axisStates = new VirtualAxisState[this.axes.Length];
    }

    public Keyboard Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public Gamepads Gamepads { get; } = new();

    public TextInput Text { get; } = new();

    public InputQueue Queue { get; } = new();

    /// <summary>False while the window does not have the user's focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Adds input to a world: bound in its project container and run at the input phase.</summary>
    public static Input Install(World world, Input? input = null)
    {
        input ??= new Input();
        world.Container.Bind(input);
        world.AddSystem(FramePhase.Input, input);
        return input;
    }

    public bool GetButton(string name) => FindButton(name) is var i and >= 0 && buttonHeld[i];

    /// <summary>True on the one frame the named button went down.</summary>
    public bool GetButtonDown(string name) => FindButton(name) is var i and >= 0 && buttonDown[i];

    public bool GetButtonUp(string name) => FindButton(name) is var i and >= 0 && buttonUp[i];

    /// <summary>The named axis, smoothed for keys and buttons; sticks and triggers come through as they are.</summary>
    public float GetAxis(string name) => FindAxis(name) is var i and >= 0 ? axisStates[i].Smoothed : 0f;

    /// <summary>The named axis with no smoothing.</summary>
    public float GetAxisRaw(string name) => FindAxis(name) is var i and >= 0 ? axisStates[i].Raw : 0f;

    /// <summary>+1 or -1 on the frame the raw axis was pushed past its press threshold that way, else 0.</summary>
    public int GetAxisDown(string name) => FindAxis(name) is var i and >= 0 ? axisStates[i].WentDownDirection : 0;

    public bool IsButtonName(string name) => buttonIndex.ContainsKey(name);

    public bool IsAxisName(string name) => axisIndex.ContainsKey(name);

    void IWorldSystem.Run(World world) => Advance(world.Time.UnscaledDeltaTime);

    /// <summary>Starts a frame: last frame's edges end and the queued events apply.</summary>
    public void Advance(float unscaledDeltaSeconds)
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepads.BeginFrame();
        Text.BeginFrame();
        var pending = Queue.Pending;
        for (var i = 0; i < pending.Count; i++)
        {
            Apply(pending[i]);
        }

        pending.Clear();
        UpdateButtons();
        UpdateAxes(unscaledDeltaSeconds);
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key:
                Keyboard.States.Set(e.Code, e.Down);
                break;
            case InputEventKind.KeyRepeat:
                Keyboard.Repeat(e.Code);
                break;
            case InputEventKind.MouseMove:
                Mouse.Move(e.A, e.B);
                break;
            case InputEventKind.MouseButton:
                Mouse.States.Set(e.Code, e.Down);
                break;
            case InputEventKind.MouseWheel:
                Mouse.Scroll(e.A);
                break;
            case InputEventKind.Text:
                Text.Append(e.Text ?? "");
                break;
            case InputEventKind.PadAdded:
                Gamepads.Add(e.Device, e.Text ?? "Gamepad");
                break;
            case InputEventKind.PadRemoved:
                Gamepads.Remove(e.Device);
                break;
            case InputEventKind.PadButton:
                Gamepads.Find(e.Device)?.States.Set(e.Code, e.Down);
                break;
            case InputEventKind.PadAxis:
                Gamepads.Find(e.Device)?.SetAxis((PadAxis)e.Code, e.A.X);
                break;
            case InputEventKind.Focus:
                SetFocus(e.Down);
                break;
        }
    }

    private void SetFocus(bool focused)
    {
        HasFocus = focused;
        if (focused)
        {
            return;
        }

        Keyboard.States.ReleaseAll();
        Mouse.States.ReleaseAll();
        for (var i = 0; i < Gamepads.Count; i++)
        {
            Gamepads[i].States.ReleaseAll();
        }
    }

    private void UpdateButtons()
    {
        for (var b = 0; b < buttons.Length; b++)
        {
            var held = IsAnyHeld(buttons[b]);
            buttonDown[b] = held && !buttonHeld[b];
            buttonUp[b] = !held && buttonHeld[b];
            buttonHeld[b] = held;
        }
    }

    private bool IsAnyHeld(VirtualButton button)
    {
        foreach (var key in button.Keys)
        {
            if (Keyboard.IsHeld(key))
            {
                return true;
            }
        }

        if (button.MouseButtons is { } mouseButtons)
        {
            foreach (var mouseButton in mouseButtons)
            {
                if (Mouse.IsHeld(mouseButton))
                {
                    return true;
                }
            }
        }

        for (var p = 0; p < Gamepads.Count; p++)
        {
            foreach (var padButton in button.PadButtons)
            {
                if (Gamepads[p].IsHeld(padButton))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void UpdateAxes(float deltaSeconds)
    {
        for (var a = 0; a < axes.Length; a++)
        {
            var axis = axes[a];
            var positive = Push(axis.PositiveKeys, axis.PositivePadButton);
            var digital = positive - Push(axis.NegativeKeys, axis.NegativePadButton);
            axisStates[a].Advance(axis, digital, StrongestPadAxis(axis), deltaSeconds);
        }
    }

    private float Push(Key[] keys, PadButton? padButton)
    {
        foreach (var key in keys)
        {
            if (Keyboard.IsHeld(key))
            {
                return 1f;
            }
        }

        if (padButton is { } button)
        {
            for (var p = 0; p < Gamepads.Count; p++)
            {
                if (Gamepads[p].IsHeld(button))
                {
                    return 1f;
                }
            }
        }

        return 0f;
    }

    private float StrongestPadAxis(VirtualAxis axis)
    {
        if (axis.PadAxis is not { } padAxis)
        {
            return 0f;
        }

        var strongest = 0f;
        for (var p = 0; p < Gamepads.Count; p++)
        {
            var value = Gamepads[p].Axis(padAxis);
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
