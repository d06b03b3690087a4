/*
 * Holds preferences as boxed values in one dictionary and sends the typed setters through Set, so
 * the order of writes can be checked without a disk.
 */
namespace Zorvex.Tests.Game.Core;

/// <summary>An in-memory save store that records which keys were written, in order.</summary>
public sealed class RecordingStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new();

    /// <summary>
    /// Subscribers are dropped, as this store has no write that could fail.
    /// </summary>
    public event Action? CriticalError
    {
        add { }
        remove { }
    }

    public List<string> Writes { get; } = new();

    /// <summary>
    /// The stored type must match exactly: a value set with SetInt reads back through GetFloat as
    /// the fallback.
    /// </summary>
    public int GetInt(string key, int fallback) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    public float GetFloat(string key, float fallback) =>
        values.TryGetValue(key, out var v) && v is float f ? f : fallback;

    public bool GetBool(string key, bool fallback) => values.TryGetValue(key, out var v) && v is bool b ? b : fallback;

    public string GetString(string key, string fallback) =>
        values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetBool(string key, bool value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Deleting "pr" is recorded as "-pr", even when the key was absent.
    /// </summary>
    public void DeleteKey(string key)
    {
        values.Remove(key);
        Writes.Add("-" + key);
    }

    /// <summary>
    /// Leaves Writes untouched, so clearing does not show in the record.
    /// </summary>
    public void DeleteAll() => values.Clear();

    public void Save()
    {
    }

    private void Set(string key, object value)
    {
        // Setting an equal value again still adds an entry.
        values[key] = value;
        Writes.Add(key);
    }
}
