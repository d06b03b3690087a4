namespace Zorvex.Content;

/// <summary>
/// The front end's one look: colours, a four-step type scale and an 8-unit spacing grid, in canvas units of
/// the 1280 × 720 reference screen.
/// </summary>
public static class FrontLook
{
    public const float Grid = 8f;
    public const float TextSmall = 20f;
    public const float TextBody = 26f;
    public const float TextHeading = 40f;
    public const float TextDisplay = 96f;
    public const float PanelRadius = 3 * Grid;
    public const float ButtonRadius = 2 * Grid;

    public static readonly Color Ground = Color.FromHex(0x0E1030);
    public static readonly Color Indigo = Color.FromHex(0x1C2160);
    public static readonly Color Panel = Color.FromHex(0x232858);
    public static readonly Color Amber = Color.FromHex(0xF5A623);
    public static readonly Color Teal = Color.FromHex(0x2EC4B6);
    public static readonly Color Magenta = Color.FromHex(0xE0457B);
    public static readonly Color Ink = Color.FromHex(0x1A1530);
    public static readonly Color Paper = Color.FromHex(0xF4F1EA);
    public static readonly Color Muted = Color.FromHex(0x9AA0C8);

    /// <summary>Button tints: bright on hover, darker when pressed, faded when disabled.</summary>
    public static readonly StateTints ButtonTints = new(
        new Color(0.9f, 0.9f, 0.9f),
        Color.White,
        new Color(0.72f, 0.72f, 0.72f),
        Color.White,
        new Color(0.5f, 0.5f, 0.55f, 0.55f));

    public static readonly TextStyle Headline = TextStyle.Outlined(Ink, 0.06f)
        .WithShadow(Color.Black.WithAlpha(0.55f), new Vector2(0.03f, -0.05f));
}
