namespace Zorvex.Content;

/// <summary>
/// The glare of a bright moon in the lens: a hot core in a soft bloom, a faint halo ring, six gentle rays and a
/// thin horizontal streak, all fading smoothly to nothing well inside the square. Drawn once, in white, for an
/// additive material to tint; hung beyond the fog so distance never swallows it.
/// </summary>
public static class MoonFlare
{
    public const string NodeName = "MoonFlare";

    private const int Pixels = 128;
    private const int Rays = 6;

    private static readonly Lazy<Texture2D> Picture = new(Draw);

    /// <summary>The glare's picture, white with its brightness in alpha.</summary>
    public static Texture2D Texture => Picture.Value;

    /// <summary>Hangs the glare <paramref name="distance"/> metres out along <paramref name="direction"/>.</summary>
    public static Renderer AddMoonFlare(Node parent, Vector3 direction, float distance, float size, Color tint)
    {
        var node = parent.AddChild(NodeName);
        var unit = Vector3.Normalize(direction);
        node.LocalPosition = unit * distance;
        node.LocalRotation = Maths.LookRotation(unit);
        node.LocalScale = new Vector3(size);
        var material = new Material("Additive", NodeName)
        {
            Color = tint,
            MainTexture = Picture.Value,
            Blend = BlendMode.Additive,
            DepthWrite = false,
        };
        material.SetFloat("_FogScale", 0f);
        return node.Add(new MeshRenderer { Mesh = Primitives.Quad(1f), Material = material, CastShadows = false });
    }

    private static Texture2D Draw()
    {
        var texture = new Texture2D(Pixels, Pixels, "Moon Flare") { Wrap = TextureWrap.Clamp };
        var middle = (Pixels - 1) * 0.5f;
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
            {
                var dx = (x - middle) / middle;
                var dy = (y - middle) / middle;
                texture.SetPixel(x, y, Color.White.WithAlpha(Math.Clamp(Glare(dx, dy), 0f, 1f)));
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>Brightness at a point of the square, -1..1 on each axis; 0 on and beyond the rim.</summary>
    private static float Glare(float dx, float dy)
    {
        var r = MathF.Sqrt((dx * dx) + (dy * dy));
        if (r >= 1f)
        {
            return 0f;
        }

        var core = MathF.Exp(-r * r * 180f);
        var bloom = 0.45f * MathF.Exp(-r * r * 14f);
        var ring = 0.08f * MathF.Exp(-MathF.Pow((r - 0.62f) / 0.05f, 2f));
        var angle = MathF.Atan2(dy, dx);
        var rays = 0.3f * MathF.Pow(MathF.Abs(MathF.Cos(angle * Rays * 0.5f)), 24f) * MathF.Exp(-r * 5f);
        var streak = 0.5f * MathF.Exp(-dy * dy * 1400f) * MathF.Exp(-dx * dx * 3f);

        // Everything eases out towards the rim, so the square's edge never shows.
        var rim = 1f - SmoothStep(0.75f, 1f, r);
        return (core + bloom + ring + rays + streak) * rim;
    }

    private static float SmoothStep(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - (2f * t));
    }
}
