namespace Zorvex;

/// <summary>
/// The machine's preference file in the data folder, in the engine's plain settings format. The game only reads
/// it; a missing file is created with every key documented and commented out, so an operator has something to
/// edit.
/// </summary>
public static class MachinePreferenceFile
{
    public const string FileName = MachinePrefs.DefaultFileName;

    public const string Template = """
        # Zorvex machine preferences. Remove the "#" before a line to set it.
        # Launch options (--client-id, --server, --port, --tracking-type) override these for one run.

        # Seat in networked play: 0 to 4 for players, 8080 for the exhibition monitor.
        # int clientId = 0

        # Address of the exhibition server.
        # string serverAdress = "192.168.100.10"

        # UDP port of that server.
        # int serverPort = 27450

        # How the player is tracked: 0 two controllers, 1 two trackers, 2 hands and feet, 3 hands, feet and waist,
        # 4 gamepad, 5 gamepad with tracking, 6 gamepad with motion.
        # int trackingType = 0

        """;

    /// <summary>Reads the file, creating it when missing; a bad line is logged with its number and skipped.</summary>
    public static MachinePrefs Load(string dataDirectory)
    {
        var prefs = new MachinePrefs(dataDirectory, FileName);
        if (prefs.Load() == PrefsResult.Created)
        {
            TryCreate(prefs.FilePath);
        }

        return prefs;
    }

    private static void TryCreate(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Template));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{FileName}: cannot be created ({exception.Message}); using the defaults");
        }
    }
}
