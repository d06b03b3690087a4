namespace Zorvex.Engine;

/// <summary>
/// Pictures drawn by code, so menus look finished without art: a white texel and anti-aliased rounded
/// rectangles (filled or as a ring), made once per radius and border and shared. Each is a 9-slice sprite
/// whose border is its corner radius, so any size of panel keeps round corners. The pictures never change,
/// so the cache outlives worlds and holds no state to reset.
/// </summary>
public static class ProceduralSprites
{
    private const int WhiteSize = 4;
    private const int MaxRadiusPixels = 128;
    private static readonly Dictionary<(int Radius, int Border), Sprite> Rounded = new();
    private static Sprite? white;

    public static Sprite White => white ??= MakeWhite();

    /// <summary>
    /// A rounded rectangle with corners of a radius in pixels; a border above 0 makes a ring that wide.
    /// </summary>
    public static Sprite RoundedRect(float radius, float border = 0f)
    {
        var r = Math.Clamp((int)MathF.Round(radius), 1, MaxRadiusPixels);
        var b = border <= 0 ? 0 : Math.Clamp((int)MathF.Round(border), 1, r);
        lock (Rounded)
        {
            if (!Rounded.TryGetValue((r, b), out var sprite))
            {
                sprite = MakeRounded(r, b);
                Rounded[(r, b)] = sprite;
            }

            return sprite;
        }
    }

    /// <summary>Coverage of a pixel centred at a signed distance from an outline, over one pixel of blur.</summary>
    public static float Coverage(float signedDistance) => Math.Clamp(0.5f - signedDistance, 0f, 1f);

    private static Sprite MakeWhite()
    {
        var texture = new Texture2D(WhiteSize, WhiteSize, "white") { Wrap = TextureWrap.Clamp };
        Array.Fill(texture.Pixels, 0xffffffffu);
        texture.MarkChanged();
        return new Sprite(texture);
    }

    private static Sprite MakeRounded(int radius, int border)
    {
        // Two corners and a two-pixel middle each way; the middle is what the 9-slice stretches.
        var size = (2 * radius) + 2;
        var texture = new Texture2D(size, size, $"rounded-{radius}-{border}") { Wrap = TextureWrap.Clamp };
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = RoundedDistance(new Vector2(x + 0.5f - half, y + 0.5f - half), new Vector2(half), radius);
                var coverage = Coverage(d);
                if (border > 0)
                {
                    coverage = Math.Min(coverage, 1f - Coverage(d + border));
                }

                texture.Pixels[(y * size) + x] = 0x00ffffffu | ((uint)MathF.Round(coverage * 255f) << 24);
            }
        }

        texture.MarkChanged();
        return new Sprite(texture, border: new Vector4(radius));
    }

    /// <summary>Signed distance from a point to a rounded box centred at the origin: negative inside.</summary>
    private static float RoundedDistance(Vector2 point, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(point) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
