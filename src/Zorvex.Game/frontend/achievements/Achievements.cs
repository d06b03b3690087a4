namespace Zorvex;

/// <summary>
/// The platform's achievement service on a machine without one: each unlocked name goes to a small record in
/// the player's data folder, one name a line, kept beside the save. Unlocking a name twice records it once.
/// </summary>
public static class Achievements
{
    public const string RecordFileName = "achievements.txt";

    /// <summary>Unlocks a name; the answer is not awaited. False when the record cannot be written.</summary>
    public static bool Unlock(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Any(char.IsControl))
        {
            return false;
        }

        var unlocked = Unlocked();
        if (unlocked.Contains(name))
        {
            return true;
        }

        if (!OculusQuest.CloudStorageManager.IsReady())
        {
            return false;
        }

        var text = string.Concat(unlocked.Append(name).Select(static n => n + "\n"));
        try
        {
            AtomicFile.Write(RecordPath(), System.Text.Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"achievements: cannot record '{name}': {error.Message}");
            return false;
        }
    }

    /// <summary>The names unlocked so far, in the order they came; none when there is no record.</summary>
    public static IReadOnlyList<string> Unlocked()
    {
        if (!OculusQuest.CloudStorageManager.IsReady() || !File.Exists(RecordPath()))
        {
            return [];
        }

        try
        {
            return File.ReadAllLines(RecordPath()).Select(static l => l.Trim()).Where(static l => l.Length > 0)
                .Distinct().ToArray();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"achievements: cannot read the record: {error.Message}");
            return [];
        }
    }

    private static string RecordPath() =>
        Path.Combine(OculusQuest.CloudStorageManager.GetDataPath(), RecordFileName);
}
