namespace Zorvex.Content;

/// <summary>
/// The beacon over each cage: a card that always faces the camera, showing a flip-book of rings rising from a
/// diamond in the Gruum's green, shared by every cage through one set of material copies.
/// </summary>
public static class CageBeacon
{
    public const int Frames = 12;

    private const int Size = 64;
    private const float CardSize = 0.9f;

    private static readonly Color Acid = Color.FromHex(0x9DFF3A);

    private static readonly Lazy<Texture[]> Textures = new(() =>
        Enumerable.Range(0, Frames).Select(Frame).ToArray());

    /// <summary>The shared flip-book for the stage's beacons, running from the start.</summary>
    public static void AddUpdater(Node parent)
    {
        var node = parent.AddChild("BeaconFlipBook");
        node.Add(new SerialTextureSheetAnimRepresentativeUpdater
        {
            textureSets = new[] { new SerialTextureSet(ParticleMaterials.Additive(null, Acid), Textures.Value) },
        });
        node.Add(new RepresentativeUpdaterActivatorOnEnable());
        node.Add(new RepresentativeUpdaterDeactivatorOnDisable());
    }

    /// <summary>A beacon card at <paramref name="height"/> metres over <paramref name="cage"/>.</summary>
    public static void Add(Node cage, float height)
    {
        var card = cage.AddChild("Beacon");
        card.LocalPosition = new Vector3(0f, height, 0f);
        card.Add(new MeshRenderer
        {
            Mesh = Primitives.Quad(CardSize),
            Material = ParticleMaterials.Additive(Textures.Value[0], Acid),
            CastShadows = false,
        });
        card.Add(new SerialTextureSheetAnimReceiver { texture = Textures.Value[0] });
        card.Add(new AlphaCutoffQuad());
    }

    /// <summary>A diamond in the middle and a ring that grows outwards and fades over the pass.</summary>
    private static Texture Frame(int frame)
    {
        var texture = new Texture2D(Size, Size, $"cage_beacon_{frame:00}") { Filter = TextureFilter.Linear };
        var t = frame / (float)Frames;
        var ringRadius = 0.18f + (0.75f * t);
        var ringAlpha = 1f - t;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var u = ((x + 0.5f) / Size * 2f) - 1f;
                var v = ((y + 0.5f) / Size * 2f) - 1f;
                var diamond = Math.Clamp((0.28f - (MathF.Abs(u) + MathF.Abs(v))) * 12f, 0f, 1f);
                var ring = Math.Clamp(1f - (MathF.Abs(MathF.Sqrt((u * u) + (v * v)) - ringRadius) * 14f), 0f, 1f)
                    * ringAlpha;
                var alpha = MathF.Max(diamond, ring);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha));
            }
        }

        return texture;
    }
}
