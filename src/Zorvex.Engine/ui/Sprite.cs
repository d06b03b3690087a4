namespace Zorvex.Engine;

/// <summary>
/// A region of a texture to draw, with the 9-slice border that stays unstretched, in texture pixels
/// (left, bottom, right, top). <see cref="PixelsPerUnit"/> converts those pixels to canvas units.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, UiRect? pixels = null, Vector4 border = default, float pixelsPerUnit = 1f)
    {
        Texture = texture;
        Pixels = pixels ?? new UiRect(0, 0, texture.Width, texture.Height);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public Texture Texture { get; }

    /// <summary>The region, x from the left and y from the top row, in pixels.</summary>
    public UiRect Pixels { get; }

    public Vector4 Border { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Texture coordinates of a point given as fractions of the region, (0, 0) at its bottom left.</summary>
    public Vector2 Uv(Vector2 fraction) => new(
        (Pixels.X + (fraction.X * Pixels.Width)) / Texture.Width,
        (Pixels.Y + ((1f - fraction.Y) * Pixels.Height)) / Texture.Height);
}
