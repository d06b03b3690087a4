/*
 * Finds the repository's font folder once and hands out fonts from a cache shared by the whole
 * test run.
 */
namespace Zorvex.Tests.Engine.Text;

/// <summary>The committed font subsets, loaded once from the repository's assets.</summary>
internal static class TestFonts
{
    private static readonly Dictionary<string, Font> Loaded = new();

    public static string FontsDirectory { get; } = FindFonts();

    public static Font Latin => Get("latin");

    /// <summary>
    /// Callers share one Font instance per name, so a test that changes a font, such as its
    /// Fallback, must load its own copy with FontFile.Load.
    /// </summary>
    public static Font Get(string name)
    {
        // xUnit can run test classes in parallel, and Dictionary doesn't allow concurrent writes.
        // Loading inside the lock also means no font is read twice.
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(name, out var font))
            {
                font = FontFile.Load(FontsDirectory, name) ?? throw new InvalidOperationException($"no font {name}");
                Loaded[name] = font;
            }

            return font;
        }
    }

    /// <summary>The strings each subset is baked for, one a line.</summary>
    public static string[] SeedText(string name) =>
        File.ReadAllLines(Path.Combine(FontsDirectory, "seed", name + ".txt"));

    private static string FindFonts()
    {
        // Climbs from the test binaries to the drive root. The Latin font file is the marker, so
        // an assets/fonts folder without it is passed over.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(candidate, "latin.font.json")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("assets/fonts not found above the test binaries");
    }
}
