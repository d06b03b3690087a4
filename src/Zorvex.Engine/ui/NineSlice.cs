/*
 * Cuts the rectangle and the sprite at matching border lines and sends the builder one quad per
 * non-empty cell of the three-by-three grid. It never selects a texture, so the caller must do
 * that on the builder first, as Image does.
 */
namespace Zorvex.Engine;

/// <summary>
/// Writes a 9-slice sprite over a rectangle; borders shrink evenly when the rectangle is too small for them.
/// </summary>
public static class NineSlice
{
    public static void Write(UiMeshBuilder builder, Sprite sprite, UiRect rect, Color color, float borderScale = 1f)
    {
        // Border pixels become canvas units here; X and Z are the low and high x sides, Y and W
        // the low and high y sides.
        var b = sprite.Border * (borderScale / sprite.PixelsPerUnit);
        var fitX = b.X + b.Z > rect.Width ? Maths.SafeDivide(rect.Width, b.X + b.Z) : 1f;
        var fitY = b.Y + b.W > rect.Height ? Maths.SafeDivide(rect.Height, b.Y + b.W) : 1f;
        // One factor for both axes keeps corners in proportion: borders of 30 and 30 in a width of
        // 40 give 2/3, so each becomes 20 and the middle column vanishes.
        var fit = MathF.Min(fitX, fitY);
        b *= fit;

        Span<float> xs = stackalloc float[] { rect.X, rect.X + b.X, rect.X + rect.Width - b.Z, rect.X + rect.Width };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + b.Y, rect.Y + rect.Height - b.W, rect.Y + rect.Height };
        var px = sprite.Pixels;
        var border = sprite.Border;
        // Fractions come from the unscaled border, so a shrunken corner still shows its whole
        // picture.
        Span<float> us = stackalloc float[] { 0f, border.X / px.Width, 1f - (border.Z / px.Width), 1f };
        Span<float> vs = stackalloc float[] { 0f, border.Y / px.Height, 1f - (border.W / px.Height), 1f };
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Skips cells with no area, left by a zero border or a middle squeezed out by the
                // fit.
                if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row])
                {
                    continue;
                }

                var uvMin = sprite.Uv(new Vector2(us[column], vs[row]));
                var uvMax = sprite.Uv(new Vector2(us[column + 1], vs[row + 1]));
                builder.Quad(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]),
                    new Vector4(uvMin.X, uvMin.Y, uvMax.X, uvMax.Y), color);
            }
        }
    }
}
