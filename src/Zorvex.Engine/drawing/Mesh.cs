namespace Zorvex.Engine;

public enum MeshTopology
{
    Triangles = 0,
    Lines = 1,
}

/// <summary>One weighted blend-shape target: offsets per vertex, applied at weight 0 to 100.</summary>
public sealed class BlendShape
{
    public BlendShape(string name, Vector3[] positionDeltas, Vector3[]? normalDeltas = null)
    {
        Name = name;
        PositionDeltas = positionDeltas;
        NormalDeltas = normalDeltas;
    }

    public string Name { get; }

    public Vector3[] PositionDeltas { get; }

    public Vector3[]? NormalDeltas { get; }
}

/// <summary>
/// Geometry on the CPU: vertex streams, one index list per sub-mesh (one material slot each), and for skinned
/// meshes four bone weights a vertex with bind poses. Change the arrays, then call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public MeshTopology Topology { get; set; } = MeshTopology.Triangles;

    public Vector3[] Positions { get; set; } = Array.Empty<Vector3>();

    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();

    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();

    /// <summary>Per-vertex colours; empty means white.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    /// <summary>Index lists, one a sub-mesh.</summary>
    public int[][] SubMeshes { get; set; } = { Array.Empty<int>() };

    /// <summary>Up to four bone indices a vertex, as floats for upload.</summary>
    public Vector4[] BoneIndices { get; set; } = Array.Empty<Vector4>();

    public Vector4[] BoneWeights { get; set; } = Array.Empty<Vector4>();

    /// <summary>For each bone, the inverse of its bind-pose world matrix, in mesh space.</summary>
    public Matrix4x4[] BindPoses { get; set; } = Array.Empty<Matrix4x4>();

    public List<BlendShape> BlendShapes { get; } = new();

    public Bounds Bounds { get; set; }

    public int Version { get; private set; }

    public bool IsSkinned => BoneWeights.Length == Positions.Length && BindPoses.Length > 0;

    public int VertexCount => Positions.Length;

    /// <summary>The index of a blend shape by name, or -1; allocates nothing, so it may run every frame.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
        {
            if (BlendShapes[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Recomputes the bounds and tells the back end to upload again.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.FromPoints(Positions);
        Version++;
    }
}
