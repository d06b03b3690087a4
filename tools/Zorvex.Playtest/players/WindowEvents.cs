namespace Zorvex.Playtest;

/// <summary>
/// The only way a player touches the game: the events a window sends, written to the input queue the window
/// host writes to, and focus reported to the application as the window reports it. Every event is folded into
/// <see cref="Trace"/>, so two runs can be compared event for event.
/// </summary>
public sealed class WindowEvents
{
    private const ulong FnvOffset = 14695981039346656037UL;
    private const ulong FnvPrime = 1099511628211UL;

    private readonly InputQueue queue;
    private readonly Application application;

    public WindowEvents(InputQueue queue, Application application)
    {
        this.queue = queue;
        this.application = application;
    }

    /// <summary>A running hash of every event sent, with the frame it was sent in.</summary>
    public ulong Trace { get; private set; } = FnvOffset;

    public int Count { get; private set; }

    /// <summary>Frame the next events belong to; the runner sets it before the player acts.</summary>
    internal long Frame { get; set; }

    public void Key(Key key, bool down)
    {
        Fold(1, (int)key, down ? 1 : 0);
        queue.Key(key, down);
    }

    public void MouseMove(Vector2 position, Vector2 delta)
    {
        Fold(2, (int)position.X, (int)position.Y);
        queue.MouseMove(position, delta);
    }

    public void MouseButton(MouseButton button, bool down)
    {
        Fold(3, (int)button, down ? 1 : 0);
        queue.MouseButton(button, down);
    }

    public void MouseWheel(float notches)
    {
        Fold(4, (int)notches, 0);
        queue.MouseWheel(new Vector2(0f, notches));
    }

    public void Text(string text)
    {
        Fold(5, text.Length > 0 ? text[0] : 0, text.Length);
        queue.Text(text);
    }

    public void PadAdded(int pad, string name)
    {
        Fold(7, pad, name.Length);
        queue.PadAdded(pad, name);
    }

    public void PadRemoved(int pad)
    {
        Fold(8, pad, 0);
        queue.PadRemoved(pad);
    }

    public void PadButton(int pad, PadButton button, bool down)
    {
        Fold(9, pad, ((int)button * 2) + (down ? 1 : 0));
        queue.PadButton(pad, button, down);
    }

    /// <summary>Sticks -1..1 with +y up, triggers 0..1.</summary>
    public void PadAxis(int pad, PadAxis axis, float value)
    {
        Fold(10, ((int)axis * 1000) + pad, (int)MathF.Round(value * 1000f));
        queue.PadAxis(pad, axis, value);
    }

    /// <summary>The window gained or lost focus: the input system lets go of keys, the game hears of a pause.</summary>
    public void Focus(bool focused)
    {
        Fold(6, focused ? 1 : 0, 0);
        queue.Focus(focused);
        application.ReportFocus(focused);
    }

    private void Fold(int kind, int a, int b)
    {
        Count++;
        var hash = Trace;
        foreach (var value in stackalloc[] { (int)Frame, kind, a, b })
        {
            hash = (hash ^ (uint)value) * FnvPrime;
        }

        Trace = hash;
    }
}
