namespace Zorvex.Content;

/// <summary>
/// A row of searchlights on the port's floor whose beams sweep the sky in time with the music, crossing on the
/// bar lines; the beams of the whole row are one draw.
/// </summary>
public static class Searchlights
{
    public static void AddSearchlights(StageSet set, Vector3[] feet, float length, Color color)
    {
        var beamFeet = new Vector3[feet.Length];
        for (var i = 0; i < feet.Length; i++)
        {
            var foot = feet[i];
            set.Solid(SetShapes.Cylinder, SetShapes.Place(foot + new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 1.6f, 2.2f)),
                SetPalette.Steel);
            set.LampBox(LampCue.Downbeat, foot + new Vector3(0f, 1.7f, 0f), new Vector3(1.6f, 0.3f, 1.6f), color,
                haloSize: 5f);
            beamFeet[i] = foot + new Vector3(0f, 1.7f, 0f);
        }

        var material = SetMaterials.Light("SearchlightBeams", soft: false);
        material.Color = color * 0.7f;
        var node = set.Root.AddChild("Searchlights");
        var beams = node.Add(new InstancedMeshRenderer { Mesh = SetShapes.Beam, Material = material, CastShadows = false });
        node.Add(new Searchlight { show = set.Lights, beams = beams, feet = beamFeet, length = length, mouth = length * 0.08f });
    }
}
