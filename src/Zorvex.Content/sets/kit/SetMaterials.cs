namespace Zorvex.Content;

/// <summary>
/// The few materials a set is drawn with. Colours live in the vertices, so one material serves every part of a
/// batch; lamp materials are made one per group because the light show changes them.
/// </summary>
public static class SetMaterials
{
    /// <summary>Pixels across the halo picture: soft enough to scale up many times.</summary>
    private const int HaloPixels = 64;

    private static Texture2D? haloTexture;

    /// <summary>
    /// Lit with two tones and a cool rim, for everything that stands in the night. The rim is left off what the
    /// player stands on: a floor seen at a glancing angle would be all rim.
    /// </summary>
    public static Material Solid(string name, float rim = 0.35f)
    {
        var material = new Material(CastMaterials.CelShader, name);
        material.SetColor("_RimColor", SetPalette.BrightTeal.WithAlpha(rim));
        return material;
    }

    /// <summary>Flat and unlit: silhouettes far off, windows, neon and lamp cores.</summary>
    public static Material Flat(string name) => CoreMaterials.Unlit(name, Color.White);

    /// <summary>A soft round glow added over what is behind it: the halo round a lamp, a searchlight's beam.</summary>
    public static Material Light(string name, bool soft = true)
    {
        var material = new Material("Additive", name) { Blend = BlendMode.Additive, DepthWrite = false };
        if (soft)
        {
            material.MainTexture = HaloTexture();
        }

        return material;
    }

    /// <summary>White in the middle falling off to nothing at the rim, with a quicker fall near the centre.</summary>
    private static Texture2D HaloTexture()
    {
        if (haloTexture is not null)
        {
            return haloTexture;
        }

        var texture = new Texture2D(HaloPixels, HaloPixels, "SetHalo") { Wrap = TextureWrap.Clamp };
        var centre = (HaloPixels - 1) * 0.5f;
        for (var y = 0; y < HaloPixels; y++)
        {
            for (var x = 0; x < HaloPixels; x++)
            {
                var r = MathF.Min(1f, MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre))) / centre);
                var falloff = MathF.Pow(1f - r, 2.2f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, falloff));
            }
        }

        haloTexture = texture;
        return texture;
    }
}
