namespace Zorvex.Engine;

/// <summary>
/// A baked font subset: a signed-distance glyph atlas and the metrics to lay text out with it. Line metrics
/// are in ems. The atlas stores distance in alpha: 0.5 is the outline of the glyph, and one unit of alpha spans
/// twice <see cref="SpreadEm"/>, so shaders can grow outlines and shadows up to that far.
/// </summary>
public sealed class Font
{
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

    public IEnumerable<Glyph> Glyphs => glyphs.Values;

    public bool TryGetGlyph(int codepoint, out Glyph glyph) => glyphs.TryGetValue(codepoint, out glyph);

    /// <summary>
    /// The glyph for a character; a character the subset lacks is logged once and shown as '?', so a missing
    /// glyph is visible and reported but never stops the frame.
    /// </summary>
    public Glyph GlyphOrFallback(int codepoint)
    {
        if (glyphs.TryGetValue(codepoint, out var glyph))
        {
            return glyph;
        }

        Log.Once(LogLevel.Error, $"glyph-missing:{Name}:{codepoint}", $"font {Name} has no glyph for U+{codepoint:X4}");
        return glyphs.TryGetValue('?', out var fallback) ? fallback : default;
    }

    /// <summary>The drawn characters of the strings that this font cannot show, in code point order.</summary>
    public IReadOnlyList<int> MissingCharacters(IEnumerable<string> texts) =>
        CharacterSet.FromStrings(texts, includeAscii: false).Where(c => !glyphs.ContainsKey(c)).ToArray();
}
