namespace Zorvex.Engine;

/// <summary>
/// A UI event that passes a value (a toggle's state, a slider's value, a field's text) to its listeners.
/// </summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();
    private Action<T>[] snapshot = Array.Empty<Action<T>>();
    private bool changed;

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        changed |= listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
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
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "ui event listener");
            }
        }
    }
}
