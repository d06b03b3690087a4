namespace Zorvex.Content;

/// <summary>Loads the Latin font subset from the game's assets when no default font is set yet.</summary>
public static class UiFonts
{
    private const string LatinFont = "latin";

    public static void EnsureDefault(World world)
    {
        var ui = UiSystem.For(world);
        if (ui.DefaultFont is not null)
        {
            return;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(fonts, LatinFont + ".font.json")))
            {
                ui.DefaultFont = FontFile.Load(fonts, LatinFont);
                return;
            }
        }

        Log.Once(LogLevel.Warning, "ui-font", "no font subset found under assets/fonts");
    }
}
