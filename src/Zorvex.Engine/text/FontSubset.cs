namespace Zorvex.Engine;

/// <summary>
/// One shipped font subset: a name, the faces it is baked from (Latin first, then the script's face, so
/// Latin letters match across languages and Han characters take the shapes of the subset's language), and
/// the blocks it always holds besides the characters of its language's strings.
/// </summary>
public sealed record FontSubset(string Name, IReadOnlyList<FontFace> Faces, IReadOnlyList<(int First, int Last)> Blocks)
{
    private const string Latin = "Noto Sans";
    private const string Japanese = "Noto Sans CJK JP";
    private const string Korean = "Noto Sans CJK KR";
    private const string SimplifiedChinese = "Noto Sans CJK SC";
    private const string TraditionalChinese = "Noto Sans CJK TC";

    private static readonly (int, int)[] LatinBlocks =
    {
        (0x20, 0x7e), (0xa0, 0xff), (0x100, 0x17f), (0x2010, 0x2027), (0x20ac, 0x20ac),
    };

    private static readonly (int, int)[] CjkPunctuation = { (0x3000, 0x301f), (0xff01, 0xff5e) };

    private static readonly (int, int)[] Kana = { (0x3041, 0x3096), (0x309b, 0x309e), (0x30a0, 0x30ff) };

    /// <summary>
    /// The game's subsets, one for alphabetic languages and one for each East Asian one, baked from the
    /// installed Noto Sans and Noto Sans CJK families.
    /// </summary>
    public static IReadOnlyList<FontSubset> Standard() => new[]
    {
        new FontSubset("latin", Chain(), LatinBlocks),
        new FontSubset("ja", Chain(Japanese), LatinBlocks.Concat(CjkPunctuation).Concat(Kana).ToArray()),
        new FontSubset("zh-Hans", Chain(SimplifiedChinese), LatinBlocks.Concat(CjkPunctuation).ToArray()),
        new FontSubset("zh-Hant", Chain(TraditionalChinese), LatinBlocks.Concat(CjkPunctuation).ToArray()),
        new FontSubset("ko", Chain(Korean), LatinBlocks.Concat(CjkPunctuation).ToArray()),
    };

    /// <summary>The bake of this subset for its language's strings.</summary>
    public FontBakeOptions Options(IEnumerable<string> texts)
    {
        var characters = new SortedSet<int>(CharacterSet.FromStrings(texts));
        foreach (var (first, last) in Blocks)
        {
            for (var c = first; c <= last; c++)
            {
                characters.Add(c);
            }
        }

        return new FontBakeOptions(Name, Faces, characters.ToArray());
    }

    /// <summary>Bakes this subset for its language's strings and saves it; see <see cref="FontFile"/>.</summary>
    public FontBakeResult BakeTo(string directory, IEnumerable<string> texts)
    {
        var result = FontBaker.Bake(Options(texts));
        FontFile.Save(result.Font, directory);
        return result;
    }

    private static FontFace[] Chain(string? script = null) => script is null
        ? new[] { FontFace.Installed(Latin) }
        : new[] { FontFace.Installed(Latin), FontFace.Installed(script) };
}
