namespace Zorvex.Engine;

/// <summary>
/// The pairs touching in this step and the previous one, so that each pair is reported once as it begins and
/// once as it ends. The dictionaries keep their storage, so a steady scene allocates nothing.
/// </summary>
internal sealed class ContactSet
{
    private Dictionary<long, ContactPair> current = new();
    private Dictionary<long, ContactPair> previous = new();

    public Dictionary<long, ContactPair> Current => current;

    public Dictionary<long, ContactPair> Previous => previous;

    /// <summary>Makes this step's pairs the previous ones and starts an empty set.</summary>
    public void BeginStep()
    {
        (current, previous) = (previous, current);
        current.Clear();
    }

    /// <summary>Records a pair; the first record of a pair in a step wins.</summary>
    public void Note(Collider a, Collider b, Vector3 normal, float depth) =>
        current.TryAdd(ContactPair.Key(a, b), new ContactPair(a, b, normal, depth));
}
