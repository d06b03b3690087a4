namespace Zorvex.Engine;

/// <summary>
/// A picture, a flat colour or a procedural rounded panel in the node's rectangle. With no sprite and a
/// <see cref="CornerRadius"/> above 0 it draws a rounded rectangle (a ring when <see cref="BorderWidth"/> is
/// above 0), so menus have designed panels without any art. Radius and border are in canvas units.
/// </summary>
public class Image : Graphic
{
    private Sprite? sprite;
    private ImageKind kind;
    private float fillAmount = 1f;
    private FillOrigin fillOrigin;
    private float cornerRadius;
    private float borderWidth;

    public Sprite? Sprite { get => sprite; set => Set(ref sprite, value); }

    public ImageKind Kind { get => kind; set => Set(ref kind, value); }

    /// <summary>0 to 1, for <see cref="ImageKind.Filled"/>.</summary>
    public float FillAmount { get => fillAmount; set => Set(ref fillAmount, Math.Clamp(value, 0f, 1f)); }

    public FillOrigin FillOrigin { get => fillOrigin; set => Set(ref fillOrigin, value); }

    public float CornerRadius { get => cornerRadius; set => Set(ref cornerRadius, Math.Max(0f, value)); }

    public float BorderWidth { get => borderWidth; set => Set(ref borderWidth, Math.Max(0f, value)); }

    /// <summary>The sprite drawn: the given one, else a rounded rectangle, else white.</summary>
    public Sprite ShownSprite => sprite ?? (cornerRadius > 0
        ? ProceduralSprites.RoundedRect(cornerRadius, borderWidth)
        : ProceduralSprites.White);

    protected internal override void Populate(UiMeshBuilder builder)
    {
        var shown = ShownSprite;
        var rect = RectTransform.Rect;
        builder.Use(shown.Texture);
        var sliced = kind == ImageKind.Sliced || (sprite is null && cornerRadius > 0);
        if (sliced && shown.Border != Vector4.Zero)
        {
            var scale = sprite is null ? cornerRadius / MathF.Round(Math.Max(cornerRadius, 1f)) : 1f;
            NineSlice.Write(builder, shown, rect, DrawColor, scale);
            return;
        }

        if (kind == ImageKind.Filled)
        {
            WriteFilled(builder, shown, rect);
            return;
        }

        builder.Quad(rect.Min, rect.Max, UvBox(shown, Vector2.Zero, Vector2.One), DrawColor);
    }

    private void WriteFilled(UiMeshBuilder builder, Sprite shown, UiRect rect)
    {
        var low = Vector2.Zero;
        var high = Vector2.One;
        switch (fillOrigin)
        {
            case FillOrigin.Left:
                high.X = fillAmount;
                break;
            case FillOrigin.Right:
                low.X = 1f - fillAmount;
                break;
            case FillOrigin.Bottom:
                high.Y = fillAmount;
                break;
            default:
                low.Y = 1f - fillAmount;
                break;
        }

        if (fillAmount <= 0f)
        {
            return;
        }

        var min = rect.Min + (low * rect.Size);
        var max = rect.Min + (high * rect.Size);
        builder.Quad(min, max, UvBox(shown, low, high), DrawColor);
    }

    private static Vector4 UvBox(Sprite shown, Vector2 low, Vector2 high)
    {
        var a = shown.Uv(low);
        var b = shown.Uv(high);
        return new Vector4(a.X, a.Y, b.X, b.Y);
    }
}
