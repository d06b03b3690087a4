namespace Zorvex;

/// <summary>
/// File operations that never leave a half-written file in place: the new content goes to a temporary file
/// beside the target, is flushed to the disk, and is then renamed over the target in one step.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public const string DamagedSuffix = ".damaged";

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Renames a file that could not be read to the first free name of "file.damaged", "file.damaged-1", ...
    /// and returns that name, so that nothing in it is lost.
    /// </summary>
    public static string MoveAside(string path)
    {
        var target = path + DamagedSuffix;
        for (var n = 1; File.Exists(target); n++)
        {
            target = $"{path}{DamagedSuffix}-{n}";
        }

        File.Move(path, target);
        return target;
    }
}
