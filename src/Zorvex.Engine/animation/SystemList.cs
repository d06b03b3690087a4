namespace Zorvex.Engine;

/// <summary>
/// The members a system runs each frame. Removal during a pass leaves a hole that is closed after it, so members
/// may enable or disable each other while the system runs.
/// </summary>
internal sealed class SystemList<T>
    where T : class
{
    private readonly List<T?> items = new();
    private int holes;
    private int passes;

    public int Count => items.Count - holes;

    public T? this[int index] => items[index];

    /// <summary>Slots to visit in a pass, holes included; read it once before the loop.</summary>
    public int Slots => items.Count;

    public void Add(T item)
    {
        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }

    public void Remove(T item)
    {
        var index = items.IndexOf(item);
        if (index < 0)
        {
            return;
        }

        items[index] = null;
        holes++;
        if (passes == 0)
        {
            Compact();
        }
    }

    public void BeginPass() => passes++;

    public void EndPass()
    {
        if (--passes == 0 && holes > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        items.RemoveAll(static item => item is null);
        holes = 0;
    }
}
