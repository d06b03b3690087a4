namespace Zorvex.Content;

/// <summary>
/// Folds a figure's material slots into vertex colours, so a whole figure draws with one material: the body in one
/// sub-mesh, and the glow slot (crests that pulse on the beat) in a second when it has any triangles.
/// </summary>
public static class CrowdMesh
{
    public static Mesh Merge(FigureBuild build)
    {
        var source = build.Mesh;
        var colors = new Color[source.VertexCount];
        Array.Fill(colors, Color.White);
        var body = new List<int>();
        var glow = new List<int>();
        for (var s = 0; s < source.SubMeshes.Length; s++)
        {
            var slot = (FigureSlot)s;
            var color = FigureBuilder.SlotColor(build.Costume, slot);
            foreach (var index in source.SubMeshes[s])
            {
                colors[index] = color;
            }

            (slot == FigureSlot.Glow ? glow : body).AddRange(source.SubMeshes[s]);
        }

        var merged = new Mesh
        {
            Name = source.Name + "-crowd",
            Positions = source.Positions,
            Normals = source.Normals,
            Uvs = source.Uvs,
            Colors = colors,
            BoneIndices = source.BoneIndices,
            BoneWeights = source.BoneWeights,
            BindPoses = source.BindPoses,
            SubMeshes = glow.Count > 0 ? new[] { body.ToArray(), glow.ToArray() } : new[] { body.ToArray() },
        };
        merged.MarkChanged();
        return merged;
    }

    public static int TriangleCount(Mesh mesh) => mesh.SubMeshes.Sum(indices => indices.Length) / 3;
}
