namespace Zorvex.Engine;

/// <summary>
/// A UI event with listeners called in the order they were added. A listener can carry a fixed argument
/// (an int, a bool, an object), as an authored "go to page 3" does. A listener that throws is logged and the
/// rest still run; listeners added or removed during a call take effect from the next call.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();
    private Action[] snapshot = Array.Empty<Action>();
    private bool changed;

    public int Count => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    /// <summary>Adds a call with a fixed argument; returns the handle that removes it.</summary>
    public Action AddListener<TArgument>(Action<TArgument> listener, TArgument argument)
    {
        void Call() => listener(argument);
        AddListener(Call);
        return Call;
    }

    public void RemoveListener(Action listener)
    {
        changed |= listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke()
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }

        foreach (var listener in snapshot)
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "ui event listener");
            }
        }
    }
}
