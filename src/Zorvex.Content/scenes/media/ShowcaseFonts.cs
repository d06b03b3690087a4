namespace Zorvex.Content;

/// <summary>The baked fonts of the repository's assets folder, found from the program's folder upwards.</summary>
public static class ShowcaseFonts
{
    private const string FontsFolder = "assets/fonts";

    /// <summary>The Latin font with the Japanese one behind it; nothing (after one error) when none is found.</summary>
    public static Font? Latin()
    {
        if (FindFolder() is not { } folder)
        {
            Log.Error($"no {FontsFolder} folder above {AppContext.BaseDirectory}");
            return null;
        }

        var latin = FontFile.Load(folder, "latin");
        if (latin is not null)
        {
            latin.Fallback = FontFile.Load(folder, "ja");
        }

        return latin;
    }

    private static string? FindFolder()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, FontsFolder);
                if (File.Exists(Path.Combine(candidate, "latin.font.json")))
                {
                    return candidate;
                }
            }
        }

        return null;
    }
}
