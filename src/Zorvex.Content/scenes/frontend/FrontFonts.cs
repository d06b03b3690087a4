namespace Zorvex.Content;

/// <summary>
/// Makes the interface's default font show every offered language: the built-in Latin font, followed by the
/// subset of the text language's script and then the other East Asian subsets, so Han characters take the
/// shapes of the language being read.
/// </summary>
public static class FrontFonts
{
    private static readonly string[] AsianSubsets = { "ja", "zh-Hant", "zh-Hans", "ko" };

    public static void Ensure(World world)
    {
        var ui = UiSystem.For(world);
        ui.DefaultFont ??= CoreFonts.BuiltIn;
        if (ui.DefaultFont is not { Fallback: null } last)
        {
            return;
        }

        var first = FirstAsian(Config.Data?.languageConfig.text ?? Config.Language.en);
        foreach (var name in AsianSubsets.OrderBy(n => n == first ? 0 : 1))
        {
            if (FontFile.Load(Path.Combine(AppContext.BaseDirectory, CoreFonts.FolderName), name) is not { } font)
            {
                Log.Once(LogLevel.Warning, "front-font-" + name, $"the font subset '{name}' is missing");
                continue;
            }

            last.Fallback = font;
            last = font;
        }
    }

    private static string FirstAsian(Config.Language language) => language switch
    {
        Config.Language.ct => "zh-Hant",
        Config.Language.cs => "zh-Hans",
        Config.Language.kr => "ko",
        _ => "ja",
    };
}
