namespace Zorvex.Engine;

/// <summary>
/// Materials for particles and trails: "Additive" for light (sparks, beams, glows) and "Unlit" blended for
/// matter (smoke, dust). Both read "_MainTex" and multiply by "_TintColor" and the per-particle colour.
/// </summary>
public static class ParticleMaterials
{
    public const string TintColor = "_TintColor";

    public static Material Additive(Texture? texture = null, Color? tint = null) =>
        Create("Additive", BlendMode.Additive, texture, tint);

    public static Material Blended(Texture? texture = null, Color? tint = null) =>
        Create("Unlit", BlendMode.Transparent, texture, tint);

    private static Material Create(string shader, BlendMode blend, Texture? texture, Color? tint)
    {
        var material = new Material(shader, "Particles " + shader)
        {
            Blend = blend,
            DepthWrite = false,
            DoubleSided = true,
        };
        material.MainTexture = texture;
        material.SetColor(TintColor, tint ?? Color.White);
        return material;
    }
}
