/*
 * Makes the material array that a figure's renderer uses, parallel to the mesh's sub-meshes. For
 * matches each sub-mesh index to a slot, and ForSlot sets that slot's colour, rim, outline and
 * emission from the costume and the look.
 */
namespace Zorvex.Content;

/// <summary>One "Cel" material for each slot of a figure, coloured by its costume.</summary>
public static class CelMaterials
{
    public static Material[] For(FigureBuild build, CelLook look)
    {
        var slots = Enum.GetValues<FigureSlot>();
        var materials = new Material[build.Mesh.SubMeshes.Length];
        for (var i = 0; i < materials.Length; i++)
        {
            // The enum's values run from 0 without gaps, so slots[i] is the slot numbered i; a
            // sub-mesh past the last one falls back to Trim.
            var slot = i < slots.Length ? slots[i] : FigureSlot.Trim;
            materials[i] = ForSlot(slot, build.Costume, look);
        }

        return materials;
    }

    public static Material ForSlot(FigureSlot slot, Costume costume, CelLook look)
    {
        var color = FigureBuilder.SlotColor(costume, slot);
        var material = new Material("Cel", $"{costume.Name}-{slot}") { Color = color };
        material.SetColor("_RimColor", look.RimColor.WithAlpha(IsFeature(slot) ? 0f : look.RimStrength));
        var inked = !IsFeature(slot);
        material.SetFloat("_OutlineWidth", inked ? look.OutlineWidth : 0f);
        material.SetColor("_OutlineColor", look.OutlineColor);
        if (slot == FigureSlot.Trim)
        {
            material.SetColor("_EmissionColor", color * look.TrimGlow);
        }

        if (slot == FigureSlot.Glow)
        {
            // Starts at the level BeatGlow fades back to, since that component leaves the emission
            // untouched until the first pulse.
            material.SetColor("_EmissionColor", color * BeatGlow.RestShare);
        }

        return material;
    }

    /// <summary>Eyes and mouth are small: ink around them would swallow them at stage distance.</summary>
    private static bool IsFeature(FigureSlot slot) =>
        slot is FigureSlot.EyeWhite or FigureSlot.Iris or FigureSlot.Mouth;
}
