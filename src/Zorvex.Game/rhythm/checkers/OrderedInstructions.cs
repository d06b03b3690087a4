using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Open keys and their calls, in the order they were opened; fixed capacity, so nothing is allocated.
/// </summary>
public sealed class OrderedInstructions
{
    private const int Capacity = 64;

    private readonly List<(int Key, Instruction Instruction)> entries = new(Capacity);

    public int Count => entries.Count;

    public (int Key, Instruction Instruction) this[int index] => entries[index];

    /// <summary>Adds a key unless it is open already.</summary>
    public void Add(int key, Instruction instruction)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key == key)
            {
                return;
            }
        }

        entries.Add((key, instruction));
    }

    public void Remove(int key)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key == key)
            {
                entries.RemoveAt(i);
                return;
            }
        }
    }
}
