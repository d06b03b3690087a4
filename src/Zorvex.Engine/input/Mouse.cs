namespace Zorvex.Engine;

/// <summary>
/// The mouse as this frame sees it. Positions are window pixels from the top-left corner, +y down; the delta
/// and wheel are summed over the frame. Cursor visibility and locking are requests the host carries out.
/// </summary>
public sealed class Mouse
{
    private static readonly int ButtonCount = Enum.GetValues<MouseButton>().Length;

    internal ButtonStates States { get; } = new(ButtonCount);

    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved this frame; still reported while the cursor is locked.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Wheel notches this frame: +y away from the user, +x right.</summary>
    public Vector2 Wheel { get; private set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>Keeps the cursor in the window and hidden, reporting only movement.</summary>
    public bool CursorLocked { get; set; }

    public bool IsHeld(MouseButton button) => States.IsHeld((int)button);

    public bool WentDown(MouseButton button) => States.WentDown((int)button);

    public bool WentUp(MouseButton button) => States.WentUp((int)button);

    internal void BeginFrame()
    {
        States.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }

    internal void Move(Vector2 position, Vector2 delta)
    {
        Position = position;
        Delta += delta;
    }

    internal void Scroll(Vector2 notches) => Wheel += notches;
}
