namespace Zorvex.Engine;

/// <summary>Pictures drawn in code for particles, made once on first use.</summary>
public static class ParticleTextures
{
    private const int SoftDotPixels = 32;

    private static readonly Lazy<Texture2D> SoftDotTexture = new(BuildSoftDot);

    /// <summary>A white disc whose opacity falls smoothly from the centre to nothing at the rim.</summary>
    public static Texture2D SoftDot => SoftDotTexture.Value;

    private static Texture2D BuildSoftDot()
    {
        var texture = new Texture2D(SoftDotPixels, SoftDotPixels, "Soft Dot") { Wrap = TextureWrap.Clamp };
        var middle = (SoftDotPixels - 1) * 0.5f;
        for (var y = 0; y < SoftDotPixels; y++)
        {
            for (var x = 0; x < SoftDotPixels; x++)
            {
                var distance = MathF.Sqrt(((x - middle) * (x - middle)) + ((y - middle) * (y - middle))) / middle;
                var falloff = Math.Clamp(1f - distance, 0f, 1f);
                texture.SetPixel(x, y, Color.White.WithAlpha(falloff * falloff * (3f - (2f * falloff))));
            }
        }

        texture.MarkChanged();
        return texture;
    }
}
