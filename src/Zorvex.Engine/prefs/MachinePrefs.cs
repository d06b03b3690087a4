using System.Text;

namespace Zorvex.Engine;

/// <summary>
/// Settings of this machine (its seat, its server, how it tracks the player), in a plain text file that a
/// person can read and edit. One setting a line, "type key = value", where type is int, float or string;
/// strings are in double quotes with \" \\ \n \r \t escapes; lines starting with # and blank lines are ignored:
/// <code>
/// # seat of this machine in networked play
/// int clientId = 2
/// string serverAddress = "10.0.0.7"
/// float headHeight = 1.62
/// </code>
/// A line that cannot be read is logged with the file, line and reason and skipped; the rest still count.
/// Nothing is written unless <see cref="Save"/> is called.
/// </summary>
public sealed class MachinePrefs
{
    public const string DefaultFileName = "machine.prefs";

    private readonly OrderedDictionary<string, object> values = new(StringComparer.Ordinal);

    public MachinePrefs(string folder, string fileName = DefaultFileName)
    {
        Folder = folder;
        FileName = fileName;
    }

    public string Folder { get; set; }

    public string FileName { get; }

    public string FilePath => Path.Combine(Folder, FileName);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) is string value ? value : fallback;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => values[CheckKey(key)] = value;

    public void SetFloat(string key, float value) => values[CheckKey(key)] = float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"{key} must be a finite number");

    public void SetString(string key, string value) => values[CheckKey(key)] = value;

    public void DeleteKey(string key) => values.Remove(key);

    /// <summary>Reads the file. A missing one gives no keys and <see cref="PrefsResult.Created"/>; none is written.
    /// </summary>
    public PrefsResult Load()
    {
        values.Clear();
        if (!File.Exists(FilePath))
        {
            return PrefsResult.Created;
        }

        string text;
        try
        {
            text = AssetFiles.DecodeText(File.ReadAllBytes(FilePath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or DecoderFallbackException)
        {
            Log.Error($"{FilePath}: cannot be read: {exception.Message}");
            return PrefsResult.Damaged;
        }

        var lines = text.Split('\n');
        var damaged = false;
        for (var i = 0; i < lines.Length; i++)
        {
            if (MachinePrefsLine.Parse(lines[i].TrimEnd('\r')) is { } parsed)
            {
                if (parsed.Error is not null)
                {
                    Log.Error($"{FilePath}:{i + 1}: {parsed.Error}");
                    damaged = true;
                }
                else
                {
                    values[parsed.Key] = parsed.Value!;
                }
            }
        }

        return damaged ? PrefsResult.Damaged : PrefsResult.Ok;
    }

    /// <summary>Writes every setting atomically; on failure the reason is logged and the file left as it was.</summary>
    public PrefsResult Save()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values)
        {
            text.Append(MachinePrefsLine.Format(key, value)).Append('\n');
        }

        try
        {
            Directory.CreateDirectory(Folder);
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(text.ToString()));
            return PrefsResult.Ok;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot write {FilePath}: {exception.Message}");
            return PrefsResult.WriteFailed;
        }
    }

    private static string CheckKey(string key) => MachinePrefsLine.IsKey(key)
        ? key
        : throw new ArgumentException($"\"{key}\" is not a key: use letters, digits, '_', '.' and '-'", nameof(key));
}
