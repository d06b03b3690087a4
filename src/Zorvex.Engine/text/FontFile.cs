/*
 * Stores a Font as two files that share a base path and reads them back. Save writes one row of
 * numbers per glyph as JSON, then turns each atlas pixel into a grey byte with
 * FontAtlasPixels.Field; Load undoes both through ToGlyph and LoadAtlas, which uses
 * FontAtlasPixels.FromField. The two directions must agree on the suffixes, the order of a row's
 * numbers and the pixel conversion, so a change to one needs the matching change in the other.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Zorvex.Engine;

/// <summary>
/// A baked font on disk: <c>name.font.json</c> with the metrics and glyphs, and <c>name.font.png</c>, the
/// distance field as a grey picture. Both are small enough to commit; a missing or broken file is one error.
/// </summary>
public static class FontFile
{
    private const string MetricsSuffix = ".font.json";
    private const string AtlasSuffix = ".font.png";
    private const int GlyphFields = 10;

    public static void Save(Font font, string directory)
    {
        Directory.CreateDirectory(directory);
        var basePath = Path.Combine(directory, font.Name);
        // Sorting by codepoint makes the row order independent of the order of font.Glyphs. The
        // codepoint travels as a float, which holds whole numbers exactly up to 16,777,216, well
        // above the last Unicode value, 1,114,111.
        var glyphs = font.Glyphs.OrderBy(g => g.Codepoint).Select(g => new[]
        {
            g.Codepoint, g.Advance, g.Plane.X, g.Plane.Y, g.Plane.Z, g.Plane.W, g.Uv.X, g.Uv.Y, g.Uv.Z, g.Uv.W,
        }).ToArray();
        var data = new FontFileData(font.Metrics, glyphs);
        File.WriteAllText(basePath + MetricsSuffix, JsonSerializer.Serialize(data, FontFileJson.Default.FontFileData));

        var atlas = font.Atlas;
        using var bitmap = new SKBitmap(new SKImageInfo(atlas.Width, atlas.Height, SKColorType.Gray8));
        var row = new byte[atlas.Width];
        for (var y = 0; y < atlas.Height; y++)
        {
            for (var x = 0; x < atlas.Width; x++)
            {
                row[x] = FontAtlasPixels.Field(atlas.Pixels[(y * atlas.Width) + x]);
            }

            // RowBytes can exceed the width when rows are padded, so each row is copied to its own
            // offset rather than the picture in one block.
            Marshal.Copy(row, 0, bitmap.GetPixels() + (y * bitmap.RowBytes), atlas.Width);
        }

        using var stream = File.Create(basePath + AtlasSuffix);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Loads <c>directory/name</c>; null, with one logged error, when it is missing or unreadable.</summary>
    public static Font? Load(string directory, string name)
    {
        var basePath = Path.Combine(directory, name);
        // Only the exception types in the filter become a log line and null; any other passes to
        // the caller.
        try
        {
            var json = File.ReadAllText(basePath + MetricsSuffix);
            var data = JsonSerializer.Deserialize(json, FontFileJson.Default.FontFileData)
                ?? throw new InvalidDataException("empty metrics");
            var atlas = LoadAtlas(basePath + AtlasSuffix, name);
            // Select is lazy, so ToGlyph checks and converts a row only when the sequence is
            // enumerated.
            var glyphs = data.Glyphs.Select(ToGlyph);
            return new Font(name, atlas, glyphs, data.Metrics);
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidDataException
            or UnauthorizedAccessException)
        {
            Log.Error($"font {basePath}: {exception.Message}");
            return null;
        }
    }

    private static Glyph ToGlyph(float[] f)
    {
        if (f.Length != GlyphFields)
        {
            throw new InvalidDataException($"a glyph has {f.Length} numbers, not {GlyphFields}");
        }

        return new Glyph((int)f[0], f[1], new Vector4(f[2], f[3], f[4], f[5]), new Vector4(f[6], f[7], f[8], f[9]));
    }

    private static Texture2D LoadAtlas(string path, string name)
    {
        using var codec = SKCodec.Create(path) ?? throw new InvalidDataException($"{path} is not a picture");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Gray8);
        // Decoding into Gray8 gives one byte per pixel whatever colour type the picture was stored
        // in, which the loop's indexing relies on.
        using var bitmap = SKBitmap.Decode(codec, info) ?? throw new InvalidDataException($"cannot decode {path}");
        var atlas = new Texture2D(info.Width, info.Height, name) { Wrap = TextureWrap.Clamp };
        var field = bitmap.GetPixelSpan();
        for (var y = 0; y < info.Height; y++)
        {
            for (var x = 0; x < info.Width; x++)
            {
                atlas.Pixels[(y * info.Width) + x] = FontAtlasPixels.FromField(field[(y * bitmap.RowBytes) + x]);
            }
        }

        atlas.MarkChanged();
        return atlas;
    }
}

/// <summary>The metrics file: line metrics, then one row of ten numbers a glyph (see <see cref="Glyph"/>).</summary>
internal sealed record FontFileData(FontMetrics Metrics, float[][] Glyphs);

[JsonSerializable(typeof(FontFileData))]
internal sealed partial class FontFileJson : JsonSerializerContext
{
}
