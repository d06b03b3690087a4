namespace Zorvex.Engine;

/// <summary>
/// A text's outline and drop shadow. Widths, offsets and softness are in ems, and each is bounded by the
/// font's distance-field spread (about an eighth of an em), beyond which the field holds no distance.
/// </summary>
public readonly record struct TextStyle(Color OutlineColor, float OutlineWidth, Color ShadowColor,
    Vector2 ShadowOffset, float ShadowSoftness = 0f)
{
    public static readonly TextStyle Plain = new(Color.Clear, 0f, Color.Clear, Vector2.Zero);

    public static TextStyle Outlined(Color color, float widthEm) =>
        Plain with { OutlineColor = color, OutlineWidth = widthEm };

    public TextStyle WithShadow(Color color, Vector2 offsetEm, float softnessEm = 0.02f) =>
        this with { ShadowColor = color, ShadowOffset = offsetEm, ShadowSoftness = softnessEm };
}
