namespace Zorvex.Engine;

/// <summary>The save store's values in memory, one table a type; a key lives in one table at a time.</summary>
internal sealed class SaveModel
{
    public OrderedDictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    public OrderedDictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

    public OrderedDictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);

    public OrderedDictionary<string, bool> Bools { get; } = new(StringComparer.Ordinal);

    public bool Has(string key) =>
        Strings.ContainsKey(key) || Ints.ContainsKey(key) || Floats.ContainsKey(key) || Bools.ContainsKey(key);

    /// <summary>Removes the key from every table; true when it was present.</summary>
    public bool Remove(string key) => Strings.Remove(key) | Ints.Remove(key) | Floats.Remove(key) | Bools.Remove(key);

    public void Clear()
    {
        Strings.Clear();
        Ints.Clear();
        Floats.Clear();
        Bools.Clear();
    }
}
