namespace Zorvex.Content;

/// <summary>The cel materials of a costume, one per slot: two-tone light, a rim, ink outlines, glowing trim.</summary>
public static class CastMaterials
{
    public const string CelShader = "Cel";

    /// <summary>Outline width the renderer draws the ink line with, in metres at one metre.</summary>
    private const float OutlineWidth = 0.006f;

    private static readonly Color RimTeal = new(0.55f, 0.9f, 1f, 0.45f);

    public static Material For(Costume costume, FigureSlot slot)
    {
        var material = new Material(CelShader, costume.Name + "_" + slot) { Color = FigureBuilder.SlotColor(costume, slot) };
        material.SetColor("_RimColor", RimTeal);
        if (slot is not (FigureSlot.EyeWhite or FigureSlot.Iris))
        {
            material.SetFloat("_OutlineWidth", OutlineWidth);
        }

        if (slot == FigureSlot.Trim)
        {
            material.SetColor("_EmissionColor", costume.Trim * 0.6f);
        }

        return material;
    }
}
