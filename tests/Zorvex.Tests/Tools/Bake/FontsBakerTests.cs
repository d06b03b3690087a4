/*
 * Bakes two small font subsets in a temporary asset folder and checks which characters reach each
 * font, what a repeated bake does again and how a malformed message table fails. The constructor
 * writes the message table and the Japanese seed, and a test changes the inputs through
 * WriteMessages before calling Bake again. Bake returns how many subsets were baked, which the
 * tests use to tell work done from work skipped.
 */
using Zorvex.Bake;

namespace Zorvex.Tests.Tools.Bake;

public sealed class FontsBakerTests : IDisposable
{
    /// <summary>
    /// Nine tab-separated columns, the id and eight languages. A row needs a cell for each, as
    /// Greeting has.
    /// </summary>
    private const string Header = "id\ten\tja\tct\tcs\tkr\tde\tfr\tptbr\n";
    private const string Greeting = "HELLO\tHi\tやあ\t嗨\t嗨\t안녕\tHallo\tSalut\tOi\n";

    private readonly AssetPaths paths = new(Directory.CreateTempSubdirectory("zorvex-fonts-").FullName);

    // Two small subsets keep the bake quick: Latin from the messages, Japanese from the messages and its seed.
    private static readonly FontSubset[] Subsets =
    {
        new("latin", [FontFace.Installed("Noto Sans")], [(0x41, 0x42)]),
        new("ja", [FontFace.Installed("Noto Sans"), FontFace.Installed("Noto Sans CJK JP")], [(0x41, 0x42)]),
    };

    public FontsBakerTests()
    {
        Directory.CreateDirectory(paths.Messages);
        Directory.CreateDirectory(paths.FontSeeds);
        WriteMessages(Greeting);
        File.WriteAllText(Path.Combine(paths.FontSeeds, "ja.txt"), "開始\n");
    }

    public void Dispose() => Directory.Delete(paths.Root, recursive: true);

    private void WriteMessages(string rows) =>
        File.WriteAllText(Path.Combine(paths.Messages, FontsBaker.MessagesFile), Header + rows);

    /// <summary>
    /// Builds a new baker each time, so a second call can learn that nothing changed only from the
    /// files on disk.
    /// </summary>
    private int Bake(bool force = false) => new FontsBaker(paths, TextWriter.Null).Run(force, Subsets);

    private Font Load(string name) => FontFile.Load(paths.Fonts, name)!;

    [Fact]
    public void BakesTheMessagesAndSeedsOfEachSubsetAndOnlyWhatChanged()
    {
        Assert.Equal(2, Bake());
        Assert.Empty(Load("latin").MissingCharacters(["Hi Hallo Salut Oi"]));
        Assert.Empty(Load("ja").MissingCharacters(["やあ開始"]));
        // The Japanese text stands in the same table, yet must not end up in the Latin font.
        Assert.NotEmpty(Load("latin").MissingCharacters(["やあ"]));
        Assert.Equal(0, Bake());

        // A new Japanese word needs new glyphs in the Japanese subset only; the Latin one keeps its file.
        var latinWritten = File.GetLastWriteTimeUtc(Path.Combine(paths.Fonts, "latin.font.json"));
        WriteMessages(Greeting.Replace("やあ", "ようこそ"));
        Assert.Equal(1, Bake());
        Assert.Empty(Load("ja").MissingCharacters(["ようこそ"]));
        Assert.Equal(latinWritten, File.GetLastWriteTimeUtc(Path.Combine(paths.Fonts, "latin.font.json")));

        File.Delete(Path.Combine(paths.Fonts, "ja.font.json"));
        // The inputs are unchanged, but the missing output alone is enough to bake that subset
        // again.
        Assert.Equal(1, Bake());
        Assert.Equal(2, Bake(force: true));
    }

    [Fact]
    public void ABrokenMessageTableStopsTheBakeWithItsLine()
    {
        WriteMessages(Greeting + "BROKEN\tonly two\n");

        var error = Assert.Throws<BakeException>(() => Bake());
        Assert.Contains("messages.tsv:3: message BROKEN has 2 cells", error.Message);
        // Existence is tested first because enumerating a missing folder throws. Either no folder
        // or no font files in it will do.
        Assert.False(Directory.Exists(paths.Fonts) && Directory.EnumerateFiles(paths.Fonts, "*.font.*").Any());
    }
}
