namespace Zorvex.Engine;

/// <summary>How a font atlas keeps its distance field in a texture: white, with the field in alpha.</summary>
public static class FontAtlasPixels
{
    public const uint Transparent = 0x00ffffff;

    public static uint FromField(byte value) => Transparent | ((uint)value << 24);

    public static byte Field(uint pixel) => (byte)(pixel >> 24);

    public static void Blit(Texture2D atlas, ReadOnlySpan<byte> field, int width, int height, int x, int y)
    {
        for (var row = 0; row < height; row++)
        {
            var target = atlas.Pixels.AsSpan(((y + row) * atlas.Width) + x, width);
            var source = field.Slice(row * width, width);
            for (var i = 0; i < width; i++)
            {
                target[i] = FromField(source[i]);
            }
        }
    }
}
