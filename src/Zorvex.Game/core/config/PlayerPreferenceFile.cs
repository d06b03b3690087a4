/*
 * Turns the "key = value" lines of the preference file into a PlayerPreferences. Load writes the
 * template when the file is missing and returns the empty set; otherwise it passes the lines to
 * Parse, which touches no disk. I/O and access errors are logged and end in default values, while
 * other exceptions reach the caller. No state is kept between calls.
 */
namespace Zorvex;

/// <summary>
/// The machine's preference file in the data folder: plain "key = value" lines, "#" starts a comment. A missing
/// file is created with every key documented and commented out, so an operator has something to edit.
/// </summary>
public static class PlayerPreferenceFile
{
    public const string FileName = "preferences.txt";

    public const string Template = """
        # Zorvex machine preferences. Remove the "#" before a line to set it.
        # Launch options (--client-id, --server, --tracking-type) override these for one run.

        # Seat in networked play: 0 to 4 for players, 8080 for the exhibition monitor.
        # clientId = 0

        # Address of the exhibition server.
        # serverAdress = 192.168.100.10

        # How the player is tracked: 0 two controllers, 1 two trackers, 2 hands and feet, 3 hands, feet and waist,
        # 4 gamepad, 5 gamepad with tracking, 6 gamepad with motion.
        # trackingType = 0

        """;

    /// <summary>Reads the file, creating it when missing; a bad line is logged with its number and skipped.</summary>
    public static PlayerPreferences Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path))
        {
            // The template holds only comments and blank lines, so the empty set returned here
            // equals what parsing the new file would give.
            TryCreate(path);
            return PlayerPreferences.Empty;
        }

        try
        {
            return Parse(File.ReadAllLines(path), FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName}: cannot be read ({exception.Message}); using the defaults");
            return PlayerPreferences.Empty;
        }
    }

    public static PlayerPreferences Parse(IEnumerable<string> lines, string sourceName)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var number = 0;
        foreach (var raw in lines)
        {
            // Counted before blank and comment lines are skipped, so the logged number matches the
            // line in the file.
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            // Only the first "=" splits: "a = b=c" gives key "a" and value "b=c". With no "=" (-1)
            // or a leading one (0) the key stays empty and the line is rejected.
            var equals = line.IndexOf('=');
            var key = equals > 0 ? line[..equals].Trim() : "";
            if (key.Length == 0)
            {
                Log.Error($"{sourceName}:{number}: expected \"key = value\"");
                continue;
            }

            // The last of several lines with the same key wins, and "key =" stores an empty value
            // that counts as present.
            values[key] = line[(equals + 1)..].Trim();
        }

        return new PlayerPreferences(values);
    }

    private static void TryCreate(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, Template);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName}: cannot be created ({exception.Message}); using the defaults");
        }
    }
}
