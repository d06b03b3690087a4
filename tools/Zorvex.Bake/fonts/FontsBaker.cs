using System.Globalization;

namespace Zorvex.Bake;

/// <summary>
/// Bakes each font subset of <see cref="FontSubset.Standard"/> into assets/fonts/ from the texts of its
/// languages in the message files of assets/messages/ and the lines of assets/fonts/seed/NAME.txt, with fonts.tsv
/// beside them. A subset is baked again only when the characters it must hold have changed.
/// </summary>
internal sealed class FontsBaker
{
    /// <summary>The file that opens the message folder; the others follow it by name.</summary>
    public const string MessagesFile = "messages.tsv";
    private const int BakeVersion = 1;
    private static readonly string[] Columns = ["subset", "glyphs", "missing", BakeManifest.HashColumn];

    private readonly AssetPaths paths;
    private readonly TextWriter output;

    public FontsBaker(AssetPaths paths, TextWriter output)
    {
        this.paths = paths;
        this.output = output;
    }

    public int Run(bool force) => Run(force, FontSubset.Standard());

    /// <summary>Bakes the given subsets; the tool passes the standard ones.</summary>
    public int Run(bool force, IReadOnlyList<FontSubset> subsets)
    {
        var messages = ReadMessages();
        var manifest = BakeManifest.Open(Path.Combine(paths.Fonts, "fonts.tsv"), Columns);
        var baked = 0;
        foreach (var subset in subsets)
        {
            var texts = TextsOf(subset.Name, messages);
            var options = subset.Options(texts);
            var hash = InputHash.Of($"v{BakeVersion} {options.EmPixels} {options.SpreadPixels} {options.AtlasWidth} "
                + string.Join(',', options.Faces.Select(f => f.ToString())) + "\n"
                + string.Join(',', options.Characters.Select(c => c.ToString("x", CultureInfo.InvariantCulture))));
            if (!force && manifest.IsCurrent(subset.Name, hash, Path.Combine(paths.Fonts, subset.Name + ".font.json")))
            {
                continue;
            }

            var result = subset.BakeTo(paths.Fonts, texts);
            var missing = string.Join(' ', result.Missing.Select(c => $"U+{c:X4}"));
            manifest.Set(subset.Name, new Dictionary<string, string>
            {
                ["glyphs"] = result.Font.GlyphCount.ToString(CultureInfo.InvariantCulture),
                ["missing"] = missing,
                [BakeManifest.HashColumn] = hash,
            });
            output.WriteLine($"  {subset.Name}: {result.Font.GlyphCount} glyphs"
                + (missing.Length > 0 ? $", no face has {missing}" : ""));
            baked++;
        }

        manifest.Save();
        output.WriteLine($"fonts: {baked} subset(s) baked");
        return baked;
    }

    private IReadOnlyList<MessageInstaller.MessageData> ReadMessages()
    {
        if (!File.Exists(Path.Combine(paths.Messages, MessagesFile)))
        {
            throw new BakeException($"{Path.Combine(paths.Messages, MessagesFile)} is missing");
        }

        var table = ReadAll(paths.Messages);
        if (table.Errors.Count > 0)
        {
            throw new BakeException("fix the message table first:\n" + string.Join('\n', table.Errors));
        }

        return table.Messages;
    }

    /// <summary>Every message file of a folder, read as one table.</summary>
    public static MessageTable ReadAll(string folder) => MessageTable.ParseAll(MessageTable.FilesIn(folder)
        .Select(path => (Path.GetFileName(path), AssetFiles.DecodeText(File.ReadAllBytes(path)))));

    /// <summary>Every text the subset must draw: its languages' messages and its seed lines.</summary>
    private List<string> TextsOf(string subset, IReadOnlyList<MessageInstaller.MessageData> messages)
    {
        var languages = Enum.GetValues<Config.Language>().Where(l => FontLanguages.SubsetOf(l) == subset).ToList();
        var texts = messages.SelectMany(m => languages.Select(l => m.messages[(int)l])).ToList();
        var seed = Path.Combine(paths.FontSeeds, subset + ".txt");
        if (File.Exists(seed))
        {
            texts.AddRange(AssetFiles.DecodeText(File.ReadAllBytes(seed)).Split('\n'));
        }

        return texts;
    }
}
