/*
 * Bake opens the faces, sends the code points one by one through BakeGlyph and Rasterise, and
 * hands the finished cells to Pack, which lays them out and works out their quads and texture
 * coordinates. Three units are in play: the faces are opened at EmPixels times Supersample, so
 * what they report is in supersampled pixels; cells are in atlas pixels; the Font gets ems. No
 * state is kept between calls, and the open faces are passed along and must live until Metrics has
 * read them.
 */
using SkiaSharp;

namespace Zorvex.Engine;

/// <summary>
/// Bakes a font subset from font files: each character is drawn from the first face of the chain that has it,
/// turned into a signed distance field and packed into one atlas. Run by the bake tool; the game only loads
/// the result, so a checkout needs no font files.
/// </summary>
public static class FontBaker
{
    /// <summary>
    /// Empty pixels kept between cells and along the atlas edges, so that filtered sampling at a
    /// cell's border does not pick up its neighbour.
    /// </summary>
    private const int CellGapPixels = 1;

    /// <summary>
    /// The characters must be distinct: Font keys its glyphs by code point with ToDictionary, which
    /// throws on a duplicate.
    /// </summary>
    public static FontBakeResult Bake(FontBakeOptions options)
    {
        var faces = OpenFaces(options);
        try
        {
            var cells = new List<GlyphCell>();
            var missing = new List<int>();
            foreach (var codepoint in options.Characters)
            {
                var cell = BakeGlyph(faces, codepoint, options);
                if (cell is null)
                {
                    missing.Add(codepoint);
                    continue;
                }

                cells.Add(cell);
            }

            // Missing characters do not stop the bake; they are logged together and handed back in
            // the result.
            if (missing.Count > 0)
            {
                var list = string.Join(" ", missing.Select(c => $"U+{c:X4}"));
                Log.Error($"font {options.Name}: no face in its chain has {list}");
            }

            var atlas = Pack(cells, options, out var glyphs);
            return new FontBakeResult(new Font(options.Name, atlas, glyphs, Metrics(faces, options)), missing);
        }
        finally
        {
            foreach (var face in faces)
            {
                face.Dispose();
            }
        }
    }

    /// <summary>
    /// Keeps the order of preference. A face that cannot be opened is logged and skipped, so its
    /// characters come from later faces or end up missing.
    /// </summary>
    private static List<SKFont> OpenFaces(FontBakeOptions options)
    {
        var faces = new List<SKFont>();
        foreach (var face in options.Faces)
        {
            var typeface = Open(face);
            if (typeface is null)
            {
                Log.Error($"font {options.Name}: {face} is not installed or cannot be opened");
                continue;
            }

            faces.Add(new SKFont(typeface, options.EmPixels * options.Supersample) { Subpixel = true });
        }

        return faces;
    }

    /// <summary>
    /// A null family means the face is read from its file. The family name is compared exactly,
    /// case included.
    /// </summary>
    private static SKTypeface? Open(FontFace face)
    {
        if (face.Family is null)
        {
            return face.File is not null && File.Exists(face.File) ? SKTypeface.FromFile(face.File, face.Index) : null;
        }

        // The font manager answers an unknown family with a default face; that is not the face asked for.
        var typeface = SKTypeface.FromFamilyName(face.Family, SKFontStyle.Normal);
        if (typeface is not null && typeface.FamilyName != face.Family)
        {
            typeface.Dispose();
            return null;
        }

        return typeface;
    }

    /// <summary>
    /// Takes the largest value over all opened faces, even those that gave no glyph, so a line
    /// mixing faces fits the tallest. Skia's ascent is negative above the baseline, hence the sign
    /// change.
    /// </summary>
    private static FontMetrics Metrics(List<SKFont> faces, FontBakeOptions options)
    {
        float ascent = 0, descent = 0, gap = 0;
        foreach (var face in faces)
        {
            var metrics = face.Metrics;
            ascent = MathF.Max(ascent, -metrics.Ascent);
            descent = MathF.Max(descent, metrics.Descent);
            gap = MathF.Max(gap, metrics.Leading);
        }

        var em = (float)options.EmPixels * options.Supersample;
        return new FontMetrics(ascent / em, descent / em, (ascent + descent + gap) / em, options.EmPixels,
            options.SpreadPixels);
    }

    private static GlyphCell? BakeGlyph(List<SKFont> faces, int codepoint, FontBakeOptions options)
    {
        foreach (var face in faces)
        {
            var id = face.GetGlyph(codepoint);
            // Glyph id 0 is the font's own missing-glyph box, so the next face is tried.
            if (id == 0)
            {
                continue;
            }

            var advance = face.GetGlyphWidths(new[] { id })[0] / (options.EmPixels * options.Supersample);
            using var path = face.GetGlyphPath(id);
            // A character without an outline, such as a space, still gets a cell: it has no pixels
            // but keeps its advance, and does not count as missing.
            return path is null || path.IsEmpty
                ? new GlyphCell(codepoint, advance, 0, 0, 0, 0, Array.Empty<byte>())
                : Rasterise(codepoint, advance, path, options);
        }

        return null;
    }

    /// <summary>Draws the outline large, measures distance there, and averages it down to atlas pixels.</summary>
    private static GlyphCell Rasterise(int codepoint, float advance, SKPath path, FontBakeOptions options)
    {
        var ss = options.Supersample;
        var spread = options.SpreadPixels;
        var bounds = path.Bounds;
        // Bounds are rounded outwards to whole atlas pixels and widened by the spread on both
        // sides. With supersample 4 and spread 5, an outline from 10 to 90 gives left 2 and width
        // 23 - 2 + 10 = 31.
        var left = (int)MathF.Floor(bounds.Left / ss);
        var top = (int)MathF.Floor(bounds.Top / ss);
        var width = (int)MathF.Ceiling(bounds.Right / ss) - left + (2 * spread);
        var height = (int)MathF.Ceiling(bounds.Bottom / ss) - top + (2 * spread);
        var hiWidth = width * ss;
        var hiHeight = height * ss;

        using var bitmap = new SKBitmap(new SKImageInfo(hiWidth, hiHeight, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            canvas.Clear(SKColors.Transparent);
            // Puts the outline one spread in from the cell's corner, on the supersampled grid.
            canvas.Translate(((spread - left) * ss), ((spread - top) * ss));
            canvas.DrawPath(path, paint);
        }

        var distance = new float[hiWidth * hiHeight];
        SignedDistance.FromCoverage(bitmap.GetPixelSpan(), hiWidth, hiHeight, distance);
        var pixels = new byte[width * height];
        // Maps one spread either way onto half the value range. With spread 5 and supersample 4
        // the scale is 1/40: an average distance of 0 is stored as 128, +20 as 0 and -20 as 255,
        // and anything beyond is clamped.
        var scale = 1f / (2f * spread * ss);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var sum = 0f;
                for (var sy = 0; sy < ss; sy++)
                {
                    var row = (((y * ss) + sy) * hiWidth) + (x * ss);
                    for (var sx = 0; sx < ss; sx++)
                    {
                        sum += distance[row + sx];
                    }
                }

                var value = 0.5f - (sum / (ss * ss) * scale);
                pixels[(y * width) + x] = (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
            }
        }

        return new GlyphCell(codepoint, advance, left - spread, top - spread, width, height, pixels);
    }

    /// <summary>
    /// Fills rows from left to right, tallest cells first, so that cells of similar height share a
    /// row and little space is lost below them.
    /// </summary>
    private static Texture2D Pack(List<GlyphCell> cells, FontBakeOptions options, out List<Glyph> glyphs)
    {
        var width = options.AtlasWidth;
        var placed = new (int X, int Y)[cells.Count];
        // Sorts indices rather than cells, so placed stays in step with cells and the glyphs come
        // out in the order of the characters.
        var order = Enumerable.Range(0, cells.Count).OrderByDescending(i => cells[i].Height).ToArray();
        int x = CellGapPixels, y = CellGapPixels, rowHeight = 0;
        foreach (var i in order)
        {
            var cell = cells[i];
            if (x + cell.Width + CellGapPixels > width)
            {
                x = CellGapPixels;
                y += rowHeight + CellGapPixels;
                rowHeight = 0;
            }

            placed[i] = (x, y);
            x += cell.Width + CellGapPixels;
            rowHeight = Math.Max(rowHeight, cell.Height);
        }

        // The height is whatever the rows need, rounded up to a power of two and at least 16: 300
        // becomes 512.
        var height = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(y + rowHeight + CellGapPixels, 16));
        var atlas = new Texture2D(width, height, options.Name) { Wrap = TextureWrap.Clamp };
        Array.Fill(atlas.Pixels, FontAtlasPixels.Transparent);
        glyphs = new List<Glyph>(cells.Count);
        float em = options.EmPixels;
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            FontAtlasPixels.Blit(atlas, cell.Pixels, cell.Width, cell.Height, placed[i].X, placed[i].Y);
            // Left, bottom, right, top in ems with y turned upwards: at 40 pixels to the em, a
            // cell with top -30 and height 40 spans -0.25 to 0.75. The texture coordinates below
            // follow the same corner order, so their second value is the cell's lower edge.
            var plane = new Vector4(cell.Left / em, -(cell.Top + cell.Height) / em, (cell.Left + cell.Width) / em,
                -cell.Top / em);
            var uv = new Vector4((float)placed[i].X / width, (float)(placed[i].Y + cell.Height) / height,
                (float)(placed[i].X + cell.Width) / width, (float)placed[i].Y / height);
            glyphs.Add(new Glyph(cell.Codepoint, cell.Advance, plane, uv));
        }

        atlas.MarkChanged();
        return atlas;
    }

    /// <summary>
    /// A glyph's distance field before packing; left and top are in atlas pixels from the pen, y down.
    /// </summary>
    private sealed record GlyphCell(int Codepoint, float Advance, int Left, int Top, int Width, int Height,
        byte[] Pixels);
}
