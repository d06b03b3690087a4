/*
 * Collects equally sized RGBA tiles with their labels and joins them into one picture. Callers add
 * tiles in reading order, and nothing is laid out until Compose, which works out the sheet size
 * from the tile count, copies the tiles in and then has Label draw the text over them. Both passes
 * derive a tile's place from its index, so their column and row sums must stay in step.
 */
using SkiaSharp;

namespace Zorvex.Sheet;

/// <summary>Tiles laid out in rows on one picture, each a block of sRGB bytes, with a thin gap between them.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;

    /// <summary>Label text height in pixels.</summary>
    private const int LabelSize = 14;

    private readonly int columns;
    private readonly int tileWidth;
    private readonly int tileHeight;
    private readonly List<(byte[] Pixels, string Label)> tiles = new();

    public ContactSheet(int columns, int tileWidth, int tileHeight)
    {
        this.columns = columns;
        this.tileWidth = tileWidth;
        this.tileHeight = tileHeight;
    }

    public int TileWidth => tileWidth;

    public int TileHeight => tileHeight;

    /// <summary>
    /// Keeps the array itself, not a copy, until Compose reads it, so the caller must not reuse it.
    /// It needs at least tileWidth * tileHeight * 4 bytes, or the row copy throws.
    /// </summary>
    public void Add(byte[] tile, string label) => tiles.Add((tile, label));

    public (byte[] Pixels, int Width, int Height) Compose()
    {
        // A sheet with fewer tiles than columns shrinks to fit, and an empty one still gets the
        // room of one tile.
        var across = Math.Min(columns, Math.Max(tiles.Count, 1));
        // Rounds up, so 9 tiles in 8 columns take 2 rows.
        var rows = (tiles.Count + columns - 1) / columns;
        // One gap follows each tile and one more leads the row: five 320-pixel tiles give 5 * 324
        // + 4 = 1624.
        var width = (across * (tileWidth + Gap)) + Gap;
        var height = (Math.Max(rows, 1) * (tileHeight + Gap)) + Gap;
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)18);
        for (var t = 0; t < tiles.Count; t++)
        {
            var left = Gap + ((t % columns) * (tileWidth + Gap));
            var top = Gap + ((t / columns) * (tileHeight + Gap));
            for (var y = 0; y < tileHeight; y++)
            {
                // Goes row by row because a sheet row is longer than a tile row.
                Buffer.BlockCopy(tiles[t].Pixels, y * tileWidth * 4, pixels, (((top + y) * width) + left) * 4,
                    tileWidth * 4);
            }
        }

        Label(pixels, width, height);
        return (pixels, width, height);
    }

    /// <summary>Writes each tile's label in its top left corner.</summary>
    private void Label(byte[] pixels, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using (var canvas = new SKCanvas(bitmap))
        using (var font = new SKFont(SKTypeface.Default, LabelSize))
        using (var paint = new SKPaint { Color = new SKColor(240, 236, 220), IsAntialias = true })
        {
            for (var t = 0; t < tiles.Count; t++)
            {
                var left = Gap + ((t % columns) * (tileWidth + Gap)) + 6;
                // DrawText places the baseline, not the top of the letters, hence the added text
                // height.
                var top = Gap + ((t / columns) * (tileHeight + Gap)) + LabelSize + 4;
                canvas.DrawText(tiles[t].Label, left, top, font, paint);
            }
        }

        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
    }
}
