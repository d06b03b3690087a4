namespace Zorvex.Sheet;

/// <summary>Tiles laid out in rows on one picture, each a block of sRGB bytes, with a thin gap between them.</summary>
internal sealed class ContactSheet
{
    private const int Gap = 4;

    private readonly int columns;
    private readonly int tileWidth;
    private readonly int tileHeight;
    private readonly List<byte[]> tiles = new();

    public ContactSheet(int columns, int tileWidth, int tileHeight)
    {
        this.columns = columns;
        this.tileWidth = tileWidth;
        this.tileHeight = tileHeight;
    }

    public int TileWidth => tileWidth;

    public int TileHeight => tileHeight;

    public void Add(byte[] tile) => tiles.Add(tile);

    public (byte[] Pixels, int Width, int Height) Compose()
    {
        var across = Math.Min(columns, Math.Max(tiles.Count, 1));
        var rows = (tiles.Count + columns - 1) / columns;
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
                Buffer.BlockCopy(tiles[t], y * tileWidth * 4, pixels, (((top + y) * width) + left) * 4, tileWidth * 4);
            }
        }

        return (pixels, width, height);
    }
}
