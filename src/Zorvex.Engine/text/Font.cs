namespace Zorvex.Engine;

/// <summary>
/// A baked font subset: a signed-distance glyph atlas and the metrics to lay text out with it. Line metrics
/// are in ems. The atlas stores distance in alpha: 0.5 is the outline of the glyph, and one unit of alpha spans
/// twice <see cref="SpreadEm"/>, so shaders can grow outlines and shadows up to that far.
/// </summary>
public sealed class Font
{
    /// <summary>Fallbacks tried at most, so that a chain that loops back on itself still ends.</summary>
    private const int MaxFallbackDepth = 8;

    private readonly Dictionary<int, Glyph> glyphs;

    public Font(string name, Texture2D atlas, IEnumerable<Glyph> glyphs, FontMetrics metrics)
    {
        Name = name;
        Atlas = atlas;
        Metrics = metrics;
        this.glyphs = glyphs.ToDictionary(glyph => glyph.Codepoint);
    }

    public string Name { get; }

    public Texture2D Atlas { get; }

    public FontMetrics Metrics { get; }

    public float SpreadEm => Metrics.SpreadPixels / Metrics.EmPixels;

    public int GlyphCount => glyphs.Count;

    /// <summary>
    /// A font tried for characters this one lacks (say the Japanese subset behind the Latin one, for a name
    /// typed in kana); its own fallback is tried next. Line metrics stay this font's.
    /// </summary>
    public Font? Fallback { get; set; }

    public IEnumerable<Glyph> Glyphs => glyphs.Values;

    public bool TryGetGlyph(int codepoint, out Glyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>
    /// The glyph for a character; a character the subset lacks is logged once and shown as '?', so a missing
    /// glyph is visible and reported but never stops the frame.
    /// </summary>
    public Glyph GlyphOrFallback(int codepoint)
    {
        Resolve(codepoint, out var glyph);
        return glyph;
    }

    /// <summary>The font of the chain that draws a character (this one for a missing one), and its glyph.</summary>
    public Font Resolve(int codepoint, out Glyph glyph)
    {
        var font = this;
        for (var depth = 0; font is not null && depth < MaxFallbackDepth; depth++, font = font.Fallback)
        {
            if (font.glyphs.TryGetValue(codepoint, out glyph))
            {
                return font;
            }
        }

        Log.Once(LogLevel.Error, $"glyph-missing:{Name}:{codepoint}", $"font {Name} has no glyph for U+{codepoint:X4}");
        glyph = glyphs.TryGetValue('?', out var fallback) ? fallback : default;
        return this;
    }

    /// <summary>The drawn characters of the strings that this font cannot show, in code point order.</summary>
    public IReadOnlyList<int> MissingCharacters(IEnumerable<string> texts) =>
        CharacterSet.FromStrings(texts, includeAscii: false).Where(c => !glyphs.ContainsKey(c)).ToArray();
}
