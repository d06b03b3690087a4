namespace Zorvex.Content;

/// <summary>
/// The five screen fades, each exactly one second long, animating the covering quad's colour. Every ordinary
/// fade-in starts from black, so the white fade-out runs clear, white, black: the screen it leaves is the black
/// one the next fade-in opens.
/// </summary>
public static class FadeClips
{
    /// <summary>Seconds of every fade clip; the fader stretches it to its own duration.</summary>
    public const float ClipSeconds = 1f;

    /// <summary>Seconds into the white fade-out at which the screen is fully white.</summary>
    private const float WhitePeak = 0.6f;

    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Black;
    private static readonly Color ClearWhite = Color.White.WithAlpha(0f);
    private static readonly Color ClearBlack = Color.Black.WithAlpha(0f);

    public static IReadOnlyList<AnimationClip> Create() => new[]
    {
        Fade("BlackFadeIn", (0f, Black), (ClipSeconds, ClearBlack)),
        Fade("BlackFadeOut", (0f, ClearBlack), (ClipSeconds, Black)),
        Fade("WhiteToBlackFadeOut", (0f, ClearWhite), (WhitePeak, White), (ClipSeconds, Black)),
        Fade("WhiteFadeIn", (0f, White), (ClipSeconds, ClearWhite)),
        Fade(CameraFader.blackToWhiteAnim, (0f, Black), (ClipSeconds, White)),
    };

    /// <summary>The covering quad: a metre square is far larger than the view at the near plane.</summary>
    public static Node AddFader(Scene scene)
    {
        var node = scene.CreateRoot("CameraFader");
        node.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(),
            Material = CoreMaterials.Unlit("Fader", Color.Black, transparent: true),
            SortingOrder = short.MaxValue,
            CastShadows = false,
            Enabled = false,
        });
        var player = node.Add(new ClipPlayer { AutoAdvance = false, UpdateMode = AnimatorUpdateMode.Unscaled });
        foreach (var clip in Create())
        {
            player.AddClip(clip);
        }

        node.Add(new CameraFader { clipPlayer = player });
        return node;
    }

    private static AnimationClip Fade(string name, params (float Time, Color Color)[] keys) =>
        new AnimationClip(name).MaterialColor("", CameraFader.ColorProperty, Vector4Curve.Colors(Ease.Linear, keys));
}
