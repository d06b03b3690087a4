namespace Zorvex.Engine;

/// <summary>
/// Lays text out in a box: rich-text styles, advance-based placement (no kerning), line breaks by word for
/// alphabetic text and by character for Chinese, Japanese and Korean, alignment, and optional shrinking to
/// fit. Box space has its origin at the box's bottom left, y up. A box side of 0 or less is unbounded. The
/// buffers are kept, so laying out again allocates nothing once they have grown.
/// </summary>
public sealed class TextLayout
{
    private const int AutoSizeSteps = 8;
    private const float BoldAdvanceEm = 0.04f;
    private const float FitTolerance = 0.01f;

    private readonly RichTextBuffer parsed = new();
    private readonly List<(int Start, int End, float Width, float Size)> lines = new();
    private PlacedGlyph[] glyphs = new PlacedGlyph[64];
    private float[] advances = new float[64];
    private Vector3[] carets = new Vector3[65];
    private bool forcedBreak;

    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs.AsSpan(0, GlyphCount);

    public int GlyphCount { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The font size used, after any shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>True when the text fits the box without a word broken or a line cut off.</summary>
    public bool Fits { get; private set; }

    /// <summary>Shown characters after tags are removed; caret positions count these.</summary>
    public int CharacterCount => parsed.Count;

    public void Build(Font font, ReadOnlySpan<char> text, in TextSettings settings, Vector2 box)
    {
        Measure(font, text, settings, settings.Size, box);
        if (settings.AutoSize && !Fits && settings.MinSize < settings.Size)
        {
            float low = settings.MinSize, high = settings.Size;
            for (var step = 0; step < AutoSizeSteps; step++)
            {
                var middle = (low + high) * 0.5f;
                Measure(font, text, settings, middle, box);
                if (Fits)
                {
                    low = middle;
                }
                else
                {
                    high = middle;
                }
            }

            Measure(font, text, settings, low, box);
        }

        Place(font, settings, box);
    }

    /// <summary>
    /// The pen position before character <paramref name="index"/> (or after the last one): x and baseline y in
    /// box space, and the line's font size in z, for carets and selections.
    /// </summary>
    public Vector3 Caret(int index) => carets[Math.Clamp(index, 0, CharacterCount)];

    private void Measure(Font font, ReadOnlySpan<char> text, in TextSettings settings, float size, Vector2 box)
    {
        Size = size;
        parsed.Parse(text, settings.Rich, settings.Color, size, settings.Bold);
        var chars = parsed.Characters;
        if (advances.Length < chars.Length)
        {
            advances = new float[chars.Length * 2];
        }

        for (var i = 0; i < chars.Length; i++)
        {
            var c = chars[i];
            var advance = c.Codepoint == '\n' ? 0f : font.GlyphOrFallback(c.Codepoint).Advance;
            advances[i] = (advance + (c.Bold ? BoldAdvanceEm : 0f)) * c.Size;
        }

        BreakLines(chars, settings.Wrap && box.X > 0 ? box.X : float.PositiveInfinity);
        var width = 0f;
        foreach (var line in lines)
        {
            width = MathF.Max(width, line.Width);
        }

        var height = TextHeight(font, settings);
        Extent = new Vector2(width, height);
        Fits = !forcedBreak && (box.X <= 0 || width <= box.X + FitTolerance)
            && (box.Y <= 0 || height <= box.Y + FitTolerance);
    }

    private void BreakLines(ReadOnlySpan<StyledChar> chars, float maxWidth)
    {
        lines.Clear();
        forcedBreak = false;
        int start = 0, lastBreak = -1;
        var x = 0f;
        for (var i = 0; i < chars.Length; i++)
        {
            var c = chars[i].Codepoint;
            if (c == '\n')
            {
                EndLine(chars, start, i);
                start = i + 1;
                lastBreak = -1;
                x = 0f;
                continue;
            }

            if (x + advances[i] > maxWidth && i > start && c != ' ')
            {
                var breakAt = lastBreak > start ? lastBreak : i;
                forcedBreak |= lastBreak <= start;
                EndLine(chars, start, breakAt);
                start = breakAt;
                lastBreak = -1;
                x = 0f;
                for (var k = start; k < i; k++)
                {
                    x += advances[k];
                }
            }

            x += advances[i];
            if (i + 1 < chars.Length && LineBreaking.CanBreakBetween(c, chars[i + 1].Codepoint))
            {
                lastBreak = i + 1;
            }
        }

        EndLine(chars, start, chars.Length);
    }

    /// <summary>Records a line; trailing spaces take no width, so alignment ignores them.</summary>
    private void EndLine(ReadOnlySpan<StyledChar> chars, int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && chars[visibleEnd - 1].Codepoint == ' ')
        {
            visibleEnd--;
        }

        var width = 0f;
        var size = start < chars.Length && end > start ? 0f : Size;
        for (var i = start; i < end; i++)
        {
            size = MathF.Max(size, chars[i].Size);
            if (i < visibleEnd)
            {
                width += advances[i];
            }
        }

        lines.Add((start, end, width, size));
    }

    private float TextHeight(Font font, in TextSettings settings)
    {
        var m = font.Metrics;
        var height = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            var size = lines[i].Size;
            height += i == 0 ? m.Ascender * size : m.LineHeight * settings.LineSpacing * size;
        }

        return height + (m.Descender * lines[^1].Size);
    }

    private void Place(Font font, in TextSettings settings, Vector2 box)
    {
        var chars = parsed.Characters;
        GlyphCount = 0;
        if (carets.Length <= chars.Length)
        {
            carets = new Vector3[(chars.Length * 2) + 1];
        }

        var boxWidth = box.X > 0 ? box.X : Extent.X;
        var boxHeight = box.Y > 0 ? box.Y : Extent.Y;
        var top = settings.VerticalAlign switch
        {
            TextVerticalAlign.Middle => (boxHeight + Extent.Y) * 0.5f,
            TextVerticalAlign.Bottom => Extent.Y,
            _ => boxHeight,
        };
        var baseline = top;
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            baseline -= li == 0
                ? font.Metrics.Ascender * line.Size
                : font.Metrics.LineHeight * settings.LineSpacing * line.Size;
            var x = settings.Align switch
            {
                TextAlign.Center => (boxWidth - line.Width) * 0.5f,
                TextAlign.Right => boxWidth - line.Width,
                _ => 0f,
            };
            for (var i = line.Start; i < line.End; i++)
            {
                carets[i] = new Vector3(x, baseline, line.Size);
                AddGlyph(font, chars[i], x, baseline);
                x += advances[i];
            }

            carets[line.End] = new Vector3(x, baseline, line.Size);
        }
    }

    private void AddGlyph(Font font, in StyledChar c, float x, float baseline)
    {
        if (!CharacterSet.IsDrawn(c.Codepoint))
        {
            return;
        }

        var owner = font.Resolve(c.Codepoint, out var glyph);
        if (glyph.IsEmpty)
        {
            return;
        }

        if (GlyphCount == glyphs.Length)
        {
            Array.Resize(ref glyphs, glyphs.Length * 2);
        }

        var p = glyph.Plane * c.Size;
        glyphs[GlyphCount++] = new PlacedGlyph
        {
            Font = owner,
            Quad = new Vector4(x + p.X, baseline + p.Y, x + p.Z, baseline + p.W),
            Uv = glyph.Uv,
            Color = c.Color,
            Bold = c.Bold,
        };
    }
}
