namespace Zorvex.Content;

/// <summary>
/// The broadcast camera's framing: a soft pool of light on the middle of the picture and its edges sinking a
/// little towards indigo, as a studio spot and a lens do. Drawn over the picture by a spot quad.
/// </summary>
public static class BroadcastFrame
{
    /// <summary>Viewport units: the untouched pool's radius, and how far out the dimming takes to reach full.</summary>
    private const float PoolRadius = 0.42f;
    private const float Falloff = 0.55f;

    private static readonly Color Edge = Color.FromHex(0x0B0828).WithAlpha(0.38f);
    private static readonly Color Pool = Color.FromHex(0xFFE2B0).WithAlpha(0.05f);

    public static Material Material()
    {
        var material = new Material("ScreenSpot", "BroadcastFrame")
        {
            Color = Pool,
            Blend = BlendMode.Transparent,
            DepthWrite = false,
        };
        material.SetVector("_Center", new Vector4(0.5f, 0.5f, PoolRadius, Falloff));
        material.SetColor("_EdgeColor", Edge);
        return material;
    }
}
