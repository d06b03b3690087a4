namespace Zorvex.Content;

/// <summary>
/// The five screen fades, each exactly one second of normalised time. Every ordinary fade-in starts from black,
/// so the white fade-out runs clear, white, black: the screen it leaves is the black one the next fade-in opens.
/// </summary>
public static class FadeClips
{
    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Black;
    private static readonly Color ClearWhite = Color.White.WithAlpha(0f);
    private static readonly Color ClearBlack = Color.Black.WithAlpha(0f);

    public static IReadOnlyDictionary<string, FadeClip> Create()
    {
        var clips = new[]
        {
            new FadeClip("BlackFadeIn", (0f, Black), (1f, ClearBlack)),
            new FadeClip("BlackFadeOut", (0f, ClearBlack), (1f, Black)),
            new FadeClip("WhiteToBlackFadeOut", (0f, ClearWhite), (0.6f, White), (1f, Black)),
            new FadeClip("WhiteFadeIn", (0f, White), (1f, ClearWhite)),
            new FadeClip("BlackToWhite", (0f, Black), (1f, White)),
        };
        return clips.ToDictionary(static clip => clip.Name);
    }

    /// <summary>The covering quad: a metre square is far larger than the view at the near plane.</summary>
    public static Node AddFader(Scene scene)
    {
        var node = scene.CreateRoot("CameraFader");
        node.Add(new MeshRenderer
        {
            Mesh = CoreShapes.Quad(1f, 1f, "FaderQuad"),
            Material = CoreMaterials.Unlit("Fader", Color.Black, transparent: true),
            SortingOrder = short.MaxValue,
            CastShadows = false,
            Enabled = false,
        });
        node.Add(new CameraFader { clips = Create() });
        return node;
    }
}
