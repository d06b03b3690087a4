namespace Zorvex;

/// <summary>
/// Nested pause requests as the stage's pause state sends them: the first pause raises <see cref="Paused"/>, and
/// <see cref="Resumed"/> comes only when the last request has been undone. Any state but "pause off" pauses.
/// </summary>
public sealed class PauseCounter
{
    public int Count { get; private set; }

    public event Action? Paused;

    public event Action? Resumed;

    public void Answer(InGameSignals.PauseState state)
    {
        if (state == InGameSignals.PauseState.PauseOff)
        {
            Release();
        }
        else
        {
            Request();
        }
    }

    public void Request()
    {
        if (Count == 0)
        {
            Paused?.Invoke();
        }

        Count++;
    }

    public void Release()
    {
        Count--;
        if (Count == 0)
        {
            Resumed?.Invoke();
        }
    }
}
