namespace Zorvex.Content;

/// <summary>
/// Loads the baked interface fonts once per world and makes them the default: Latin first, then the subset of
/// the text language's script, then the other East Asian ones, so one label shows any offered language.
/// </summary>
public static class FrontFonts
{
    public const string Directory = "assets/fonts";

    private static readonly string[] Chain = { "latin", "ja", "zh-Hant", "zh-Hans", "ko" };

    /// <summary>The East Asian subset each text language puts first, so Han characters take its shapes.</summary>
    private static string FirstAsian(Config.Language language) => language switch
    {
        Config.Language.ct => "zh-Hant",
        Config.Language.cs => "zh-Hans",
        Config.Language.kr => "ko",
        _ => "ja",
    };

    public static void Ensure(World world)
    {
        var ui = UiSystem.For(world);
        if (ui.DefaultFont is not null)
        {
            return;
        }

        Font? first = null;
        Font? last = null;
        var asian = FirstAsian(Config.Data?.languageConfig.text ?? Config.Language.en);
        foreach (var name in Chain.OrderBy(n => n == "latin" ? 0 : n == asian ? 1 : 2))
        {
            if (FontFile.Load(FontsDirectory(), name) is not { } font)
            {
                Log.Once(LogLevel.Warning, "front-font-" + name, $"font '{name}' is missing from {Directory}");
                continue;
            }

            first ??= font;
            if (last is not null)
            {
                last.Fallback = font;
            }

            last = font;
        }

        ui.DefaultFont = first;
    }

    /// <summary>The fonts beside the working folder, else in the nearest folder above the program's own.</summary>
    private static string FontsDirectory()
    {
        if (System.IO.Directory.Exists(Directory))
        {
            return Directory;
        }

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, Directory);
            if (System.IO.Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Directory;
    }
}
