namespace Zorvex.Content;

/// <summary>The crowd's shared cel material, white so the vertex colours show, and a glow for crests.</summary>
public static class CrowdMaterials
{
    private static readonly Lazy<Material> Body = new(() =>
    {
        var material = CelMaterials.ForSlot(FigureSlot.Top, new Costume { Name = "crowd", Top = Color.White },
            CelLook.Crowd);
        material.Name = "crowd-body";
        return material;
    });

    /// <summary>One material for every crowd figure's body.</summary>
    public static Material Shared => Body.Value;

    public static Material Glow(Costume costume) => CelMaterials.ForSlot(FigureSlot.Glow, costume, CelLook.Crowd);
}
