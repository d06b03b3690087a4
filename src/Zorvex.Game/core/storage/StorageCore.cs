namespace Zorvex;

/// <summary>
/// The thin static wrapper over the save store. Start-up opens the store in the per-user directory before the
/// first access; until then every read gives its default and every write is dropped with one error.
/// </summary>
public static class StorageCore
{
    private static SaveStore? store;

    static StorageCore()
    {
        StaticServices.Register(static () =>
        {
            Close();
            CriticalError = null;
        });
    }

    /// <summary>Raised each time the open store fails to write the save file.</summary>
    public static event Action? CriticalError;

    public static SaveStore? Store => store;

    /// <summary>
    /// Points the wrapper at a store; its write errors are passed on through <see cref="CriticalError"/>.
    /// </summary>
    public static void Open(SaveStore preferenceStore)
    {
        Close();
        store = preferenceStore;
        store.WriteFailed += RaiseCriticalError;
    }

    public static void Close()
    {
        if (store is not null)
        {
            store.WriteFailed -= RaiseCriticalError;
            store = null;
        }
    }

    public static int GetInt(string key, int fallback) => store?.GetInt(key, fallback) ?? fallback;

    public static float GetFloat(string key, float fallback) => store?.GetFloat(key, fallback) ?? fallback;

    public static bool GetBool(string key, bool fallback) => store?.GetBool(key, fallback) ?? fallback;

    public static string GetString(string key, string fallback) => store?.GetString(key, fallback) ?? fallback;

    public static void SetInt(string key, int value) => Required()?.SetInt(key, value);

    public static void SetFloat(string key, float value) => Required()?.SetFloat(key, value);

    public static void SetBool(string key, bool value) => Required()?.SetBool(key, value);

    public static void SetString(string key, string value) => Required()?.SetString(key, value);

    public static bool HasKey(string key) => store?.HasKey(key) ?? false;

    public static void DeleteKey(string key) => Required()?.DeleteKey(key);

    public static void DeleteAll() => Required()?.DeleteAll();

    /// <summary>No effect: every change has already reached the file.</summary>
    public static void Write()
    {
    }

    private static void RaiseCriticalError(string reason) => CriticalError?.Invoke();

    private static SaveStore? Required()
    {
        if (store is null)
        {
            Log.Once(LogLevel.Error, "storage-not-open", "the save store is written before start-up opened it");
        }

        return store;
    }
}
