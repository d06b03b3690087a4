namespace Zorvex.Content;

/// <summary>
/// Portrait icons drawn by code: head and shoulders in a character's colours, edges smoothed over one pixel.
/// Tinted black they become the silhouette of a character not met yet.
/// </summary>
public static class CastIcons
{
    private const int Size = 96;

    public static Sprite Bust(Color top, Color skin, Color hair)
    {
        var texture = new Texture2D(Size, Size, "bust") { Wrap = TextureWrap.Clamp };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                texture.SetPixel(x, y, Shade(p, top, skin, hair));
            }
        }

        texture.MarkChanged();
        return new Sprite(texture);
    }

    /// <summary>Rows run from the top: shoulders at the bottom, the head above them, hair on the crown.</summary>
    private static Color Shade(Vector2 p, Color top, Color skin, Color hair)
    {
        var shoulders = Ellipse(p, new Vector2(48, 98), new Vector2(40, 30));
        var head = Ellipse(p, new Vector2(48, 44), new Vector2(20, 23));
        var crown = Ellipse(p, new Vector2(48, 36), new Vector2(22, 18)) * (p.Y < 40 ? 1f : 0f);
        var color = Color.Clear;
        color = Over(color, top, shoulders);
        color = Over(color, skin, head);
        color = Over(color, hair, crown);
        return color;
    }

    private static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var d = (p - centre) / radii;
        var distance = (d.Length() - 1f) * MathF.Min(radii.X, radii.Y);
        return ProceduralSprites.Coverage(distance);
    }

    private static Color Over(Color under, Color over, float coverage) => coverage <= 0f
        ? under
        : new Color(
            Lerp(under.R, over.R, coverage),
            Lerp(under.G, over.G, coverage),
            Lerp(under.B, over.B, coverage),
            MathF.Max(under.A, coverage));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
