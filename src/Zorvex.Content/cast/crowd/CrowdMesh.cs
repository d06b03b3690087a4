namespace Zorvex.Content;

/// <summary>
/// Folds a figure's material slots into vertex colours, so a whole figure draws with one material: the body in the
/// first sub-mesh, and the glow slot (crests that pulse on the beat) in its own slot's place when it has any
/// triangles; the slots between stay empty and draw nothing.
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
            SubMeshes = glow.Count > 0 ? GlowLayout(body.ToArray(), glow.ToArray()) : new[] { body.ToArray() },
        };
        merged.MarkChanged();
        return merged;
    }

    private static int[][] GlowLayout(int[] body, int[] glow)
    {
        var subMeshes = new int[(int)FigureSlot.Glow + 1][];
        Array.Fill(subMeshes, Array.Empty<int>());
        subMeshes[0] = body;
        subMeshes[(int)FigureSlot.Glow] = glow;
        return subMeshes;
    }

    public static int TriangleCount(Mesh mesh) => mesh.SubMeshes.Sum(indices => indices.Length) / 3;
}
