namespace Zorvex.Engine;

/// <summary>
/// Every input device as one frame sees it, and the named buttons and axes of <see cref="VirtualInputTable"/>.
/// Hosts write device events to <see cref="Queue"/>; at the input phase of each frame they are applied in
/// order, so every component of the frame reads the same state. Unknown names are logged once and read as
/// released.
/// </summary>
public sealed class Input : IWorldSystem
{
    private readonly NamedInputs named;

    public Input(IReadOnlyList<VirtualButton>? buttons = null, IReadOnlyList<VirtualAxis>? axes = null) =>
        named = new NamedInputs(buttons ?? VirtualInputTable.Buttons, axes ?? VirtualInputTable.Axes);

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

    public bool GetButton(string name) => named.Held(name);

    /// <summary>True on the one frame the named button went down.</summary>
    public bool GetButtonDown(string name) => named.WentDown(name);

    public bool GetButtonUp(string name) => named.WentUp(name);

    /// <summary>The named axis, smoothed for keys and buttons; sticks and triggers come through as they are.</summary>
    public float GetAxis(string name) => named.Smoothed(name);

    /// <summary>The named axis with no smoothing.</summary>
    public float GetAxisRaw(string name) => named.Raw(name);

    /// <summary>+1 or -1 on the frame the raw axis was pushed past its press threshold that way, else 0.</summary>
    public int GetAxisDown(string name) => named.WentDownDirection(name);

    public bool IsButtonName(string name) => named.IsButtonName(name);

    public bool IsAxisName(string name) => named.IsAxisName(name);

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
        named.Update(this, unscaledDeltaSeconds);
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
}
