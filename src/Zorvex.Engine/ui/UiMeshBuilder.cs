namespace Zorvex.Engine;

/// <summary>
/// Collects a canvas's quads in drawing order, in canvas space, into batches of one material each, and writes
/// them into a mesh with one sub-mesh a batch. Arrays only grow (unused tails are zeros, which draw nothing),
/// so rebuilding allocates nothing once the canvas has reached its size.
/// </summary>
public sealed class UiMeshBuilder
{
    private readonly List<(UiBatchKey Key, int Start, int Count)> batches = new();
    private Vector3[] positions = new Vector3[256];
    private Vector2[] uvs = new Vector2[256];
    private Color[] colors = new Color[256];
    private Vector3[] normals = new Vector3[256];
    private int[] indices = new int[384];
    private int vertexCount;
    private int indexCount;

    /// <summary>From the graphic being written to canvas space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Multiplies every vertex alpha: the product of the canvas groups above the graphic.</summary>
    public float Alpha { get; set; } = 1f;

    public UiRect Clip { get; set; } = UiRect.Unbounded;

    public int BatchCount => batches.Count;

    public int VertexCount => vertexCount;

    public UiBatchKey BatchKey(int batch) => batches[batch].Key;

    public void Clear()
    {
        batches.Clear();
        vertexCount = 0;
        indexCount = 0;
        Transform = Matrix4x4.Identity;
        Alpha = 1f;
        Clip = UiRect.Unbounded;
    }

    /// <summary>Starts or continues the batch for a texture, or for a font's glyphs in a style.</summary>
    public void Use(Texture? texture, Font? font = null, TextStyle style = default)
    {
        var key = new UiBatchKey(font?.Atlas ?? texture, font, font is null ? default : style, Clip);
        if (batches.Count == 0 || batches[^1].Key != key)
        {
            batches.Add((key, indexCount, 0));
        }
    }

    /// <summary>An axis-aligned quad in the graphic's space; uv is (u0, v0) at min and (u1, v1) at max.</summary>
    public void Quad(Vector2 min, Vector2 max, Vector4 uv, Color color, float weight = 0f) => Quad(
        min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y),
        new Vector2(uv.X, uv.Y), new Vector2(uv.Z, uv.Y), new Vector2(uv.Z, uv.W), new Vector2(uv.X, uv.W),
        color, weight);

    /// <summary>A quad by its corners, counter-clockwise from the bottom left.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 uvA, Vector2 uvB, Vector2 uvC,
        Vector2 uvD, Color color, float weight = 0f)
    {
        if (batches.Count == 0)
        {
            Use(null);
        }

        color = color.WithAlpha(color.A * Alpha);

        // A clear picture quad is discarded by every pixel it covers, yet a full-screen one still costs a
        // software rasteriser a pass over the screen: leave it out. Glyph quads stay, as their outline and
        // shadow have colours of their own.
        if (color.A <= 0f && batches[^1].Key.Font is null)
        {
            return;
        }

        Reserve(vertexCount + 4, indexCount + 6);
        var start = vertexCount;
        Vertex(a, uvA, color, weight);
        Vertex(b, uvB, color, weight);
        Vertex(c, uvC, color, weight);
        Vertex(d, uvD, color, weight);
        indices[indexCount++] = start;
        indices[indexCount++] = start + 1;
        indices[indexCount++] = start + 2;
        indices[indexCount++] = start;
        indices[indexCount++] = start + 2;
        indices[indexCount++] = start + 3;
        var last = batches[^1];
        batches[^1] = last with { Count = last.Count + 6 };
    }

    /// <summary>Copies the quads into a mesh, one sub-mesh a batch; returns the number of batches.</summary>
    public int WriteTo(Mesh mesh)
    {
        if (mesh.Positions.Length < positions.Length)
        {
            mesh.Positions = new Vector3[positions.Length];
            mesh.Uvs = new Vector2[positions.Length];
            mesh.Colors = new Color[positions.Length];
            mesh.Normals = new Vector3[positions.Length];
        }

        positions.AsSpan(0, vertexCount).CopyTo(mesh.Positions);
        uvs.AsSpan(0, vertexCount).CopyTo(mesh.Uvs);
        colors.AsSpan(0, vertexCount).CopyTo(mesh.Colors);
        normals.AsSpan(0, vertexCount).CopyTo(mesh.Normals);
        mesh.Positions.AsSpan(vertexCount).Clear();

        var subMeshes = mesh.SubMeshes;
        if (subMeshes.Length < batches.Count)
        {
            Array.Resize(ref subMeshes, (int)BitOperations.RoundUpToPowerOf2((uint)batches.Count));
            mesh.SubMeshes = subMeshes;
        }

        for (var i = 0; i < subMeshes.Length; i++)
        {
            var count = i < batches.Count ? batches[i].Count : 0;
            if (subMeshes[i] is null || subMeshes[i].Length < count)
            {
                subMeshes[i] = new int[(int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(count, 6))];
            }

            var target = subMeshes[i];
            if (count > 0)
            {
                indices.AsSpan(batches[i].Start, count).CopyTo(target);
            }

            target.AsSpan(count).Clear();
        }

        mesh.MarkChanged();
        return batches.Count;
    }

    private void Vertex(Vector2 point, Vector2 uv, Color color, float weight)
    {
        positions[vertexCount] = Vector3.Transform(new Vector3(point, 0f), Transform);
        uvs[vertexCount] = uv;
        colors[vertexCount] = color;
        normals[vertexCount] = new Vector3(weight, 0f, 0f);
        vertexCount++;
    }

    private void Reserve(int vertices, int indexTotal)
    {
        if (vertices > positions.Length)
        {
            var size = positions.Length * 2;
            Array.Resize(ref positions, size);
            Array.Resize(ref uvs, size);
            Array.Resize(ref colors, size);
            Array.Resize(ref normals, size);
        }

        if (indexTotal > indices.Length)
        {
            Array.Resize(ref indices, indices.Length * 2);
        }
    }
}
