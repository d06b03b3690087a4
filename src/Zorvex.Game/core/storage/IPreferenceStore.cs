namespace Zorvex;

/// <summary>
/// A typed key/value store kept in one file. Each value type has its own set of keys; setting a key of one type
/// removes it from the others. Every change is written to the file before the call returns.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>Raised each time the file cannot be written; the in-memory values stay as set.</summary>
    event Action? CriticalError;

    int GetInt(string key, int fallback);

    float GetFloat(string key, float fallback);

    bool GetBool(string key, bool fallback);

    string GetString(string key, string fallback);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetBool(string key, bool value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the file again as it stands; used on quit, pause and focus changes.</summary>
    void Save();
}
