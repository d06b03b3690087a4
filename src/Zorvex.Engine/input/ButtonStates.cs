namespace Zorvex.Engine;

/// <summary>
/// Held, went-down and went-up state for a fixed set of buttons, advanced once per frame. A press and release
/// that both arrive before one frame still read as a press that frame; the release is kept for the next, so the
/// briefest tap is never lost.
/// </summary>
internal sealed class ButtonStates
{
    private readonly bool[] held;
    private readonly bool[] down;
    private readonly bool[] up;
    private readonly bool[] releaseNextFrame;

    public ButtonStates(int count)
    {
        held = new bool[count];
        down = new bool[count];
        up = new bool[count];
        releaseNextFrame = new bool[count];
    }

    public int Count => held.Length;

    public bool IsHeld(int index) => InRange(index) && held[index];

    public bool WentDown(int index) => InRange(index) && down[index];

    public bool WentUp(int index) => InRange(index) && up[index];

    public bool AnyWentDown => Array.IndexOf(down, true) >= 0;

    public bool AnyHeld => Array.IndexOf(held, true) >= 0;

    /// <summary>Clears last frame's edges and carries out releases held over from a sub-frame tap.</summary>
    public void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        for (var i = 0; i < held.Length; i++)
        {
            if (releaseNextFrame[i])
            {
                releaseNextFrame[i] = false;
                held[i] = false;
                up[i] = true;
            }
        }
    }

    public void Set(int index, bool isDown)
    {
        if (!InRange(index))
        {
            return;
        }

        if (isDown)
        {
            releaseNextFrame[index] = false;
            if (!held[index])
            {
                held[index] = true;
                down[index] = true;
            }
        }
        else if (down[index])
        {
            releaseNextFrame[index] = true;
        }
        else if (held[index])
        {
            held[index] = false;
            up[index] = true;
        }
    }

    /// <summary>Lets go of everything, as when the window loses focus or a pad is unplugged.</summary>
    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++)
        {
            Set(i, false);
        }
    }

    /// <summary>Forgets everything, edges included.</summary>
    public void Clear()
    {
        Array.Clear(held);
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(releaseNextFrame);
    }

    private bool InRange(int index) => (uint)index < (uint)held.Length;
}
