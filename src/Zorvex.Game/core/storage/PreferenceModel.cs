/*
 * Holds preference values in four typed lists and keeps each key in at most one of them, provided
 * changes go through Set. Set first clears the key from the other three lists, then replaces or
 * appends in its own. Lookups are linear scans with ordinal, case-sensitive key comparison, and
 * the lists keep insertion order, which is the order they are serialized in.
 */
namespace Zorvex;

/// <summary>
/// The parsed content of a preference file: four ordered lists of key/value pairs, one per value type.
/// </summary>
public sealed class PreferenceModel
{
    public List<KeyValuePair<string, string>> Strings { get; } = new();

    public List<KeyValuePair<string, int>> Ints { get; } = new();

    public List<KeyValuePair<string, float>> Floats { get; } = new();

    public List<KeyValuePair<string, bool>> Bools { get; } = new();

    public bool TryGet<T>(List<KeyValuePair<string, T>> list, string key, out T value)
    {
        var index = IndexOf(list, key);
        // A missing key yields the type's default, null for strings, so callers must test the
        // result before using the value.
        value = index >= 0 ? list[index].Value : default!;
        return index >= 0;
    }

    /// <summary>
    /// Stores a value in its type's list, keeping the key's place, and drops the key from the others.
    /// </summary>
    public void Set<T>(List<KeyValuePair<string, T>> list, string key, T value)
    {
        // Setting "a" as an int after it was a string leaves only the int; without this step both
        // lists would answer for "a".
        RemoveExcept(key, list);
        var index = IndexOf(list, key);
        if (index >= 0)
        {
            list[index] = new KeyValuePair<string, T>(key, value);
        }
        else
        {
            list.Add(new KeyValuePair<string, T>(key, value));
        }
    }

    public bool Contains(string key) =>
        IndexOf(Strings, key) >= 0 || IndexOf(Ints, key) >= 0 || IndexOf(Floats, key) >= 0 || IndexOf(Bools, key) >= 0;

    public void Remove(string key) => RemoveExcept(key, null);

    public void Clear()
    {
        Strings.Clear();
        Ints.Clear();
        Floats.Clear();
        Bools.Clear();
    }

    private void RemoveExcept(string key, object? keep)
    {
        RemoveFrom(Strings, key, keep);
        RemoveFrom(Ints, key, keep);
        RemoveFrom(Floats, key, keep);
        RemoveFrom(Bools, key, keep);
    }

    private static void RemoveFrom<T>(List<KeyValuePair<string, T>> list, string key, object? keep)
    {
        // Compared by reference, so a null keep matches no list and Remove clears the key from all
        // four.
        if (!ReferenceEquals(list, keep))
        {
            list.RemoveAll(pair => pair.Key == key);
        }
    }

    private static int IndexOf<T>(List<KeyValuePair<string, T>> list, string key)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Key == key)
            {
                return i;
            }
        }

        return -1;
    }
}
