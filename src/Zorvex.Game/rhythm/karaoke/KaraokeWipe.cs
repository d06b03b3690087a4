using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Sets the karaoke wipe, "_MaskWipeControl", on a text's font materials, with the line's left and right edge so
/// the shader knows where the sung part ends.
/// </summary>
public static class KaraokeWipe
{
    public const string wipeParamName = "_MaskWipeControl";
    public const string rangeParamName = "_WipeRange";

    /// <summary>Opacity of the part of a line not yet sung.</summary>
    public const float unsungOpacity = 0.35f;

    public static void Set(WorldText text, float wipe)
    {
        var bounds = text.Mesh.Bounds;
        var range = new Vector4(bounds.Min.X, bounds.Max.X, unsungOpacity, 0f);
        foreach (var material in text.Materials)
        {
            if (material is null)
            {
                continue;
            }

            material.SetFloat(wipeParamName, wipe);
            material.SetVector(rangeParamName, range);
        }
    }
}
