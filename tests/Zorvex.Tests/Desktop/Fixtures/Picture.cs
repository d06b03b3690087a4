namespace Zorvex.Tests.Desktop.Fixtures;

/// <summary>Window pixels read back as RGBA bytes, rows from the top, with the lookups the checks need.</summary>
internal readonly struct Picture
{
    private readonly byte[] rgba;

    public Picture(byte[] rgba) => this.rgba = rgba;

    public Color At((int X, int Y) p)
    {
        var i = ((p.Y * EngineFixture.Width) + p.X) * 4;
        return new Color(rgba[i] / 255f, rgba[i + 1] / 255f, rgba[i + 2] / 255f);
    }

    /// <summary>Pixels within a square of <paramref name="half"/> pixels round a point that pass a test.</summary>
    public int Count((int X, int Y) centre, int half, Func<Color, bool> test) => Count(centre, half, half, test);

    public int Count((int X, int Y) centre, int halfWidth, int halfHeight, Func<Color, bool> test)
    {
        var count = 0;
        var (left, right) = (Math.Max(0, centre.X - halfWidth), Math.Min(EngineFixture.Width, centre.X + halfWidth));
        var (top, bottom) = (Math.Max(0, centre.Y - halfHeight), Math.Min(EngineFixture.Height, centre.Y + halfHeight));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                count += test(At((x, y))) ? 1 : 0;
            }
        }

        return count;
    }
}
