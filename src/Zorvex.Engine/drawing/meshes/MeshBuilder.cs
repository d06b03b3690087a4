namespace Zorvex.Engine;

/// <summary>
/// Collects vertices and triangles for a mesh, one index list per material slot, with optional skin weights
/// and blend shapes. Shapes are built by moving vertices that already exist: see <see cref="AddBlendShape"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color> colors = new();
    private readonly List<SkinWeights> skin = new();
    private readonly List<List<int>> subMeshes = new();
    private readonly List<(string Name, Dictionary<int, Vector3> Deltas)> shapes = new();

    public int VertexCount => positions.Count;

    /// <summary>The material slot new triangles go to.</summary>
    public int Slot { get; set; }

    /// <summary>Adds a vertex; skin weights matter only when the mesh is built with bind poses.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, SkinWeights weights = default,
        Color? color = null)
    {
        positions.Add(position);
        normals.Add(Maths.NormalizeSafe(normal));
        uvs.Add(uv);
        colors.Add(color ?? Color.White);
        skin.Add(weights);
        return positions.Count - 1;
    }

    public Vector3 PositionOf(int vertex) => positions[vertex];

    public Vector3 NormalOf(int vertex) => normals[vertex];

    /// <summary>Front faces are those for which cross(b - a, c - a) points out: clockwise as seen on screen.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        while (subMeshes.Count <= Slot)
        {
            subMeshes.Add(new List<int>());
        }

        var list = subMeshes[Slot];
        list.Add(a);
        list.Add(b);
        list.Add(c);
    }

    /// <summary>Two triangles over a quad whose corners a, b, c, d run clockwise seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Copies every triangle of <paramref name="mesh"/> into the current slot, moved by <paramref name="transform"/>
    /// and tinted by <paramref name="tint"/>, so many small parts can be drawn as one. A mirroring transform keeps
    /// the faces front-facing.
    /// </summary>
    public void Append(Mesh mesh, in Matrix4x4 transform, Color tint)
    {
        var start = VertexCount;
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var color = v < mesh.Colors.Length ? mesh.Colors[v] * tint : tint;
            var uv = v < mesh.Uvs.Length ? mesh.Uvs[v] : Vector2.Zero;
            var normal = v < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[v], normalMatrix) : Vector3.UnitY;
            AddVertex(Vector3.Transform(mesh.Positions[v], transform), normal, uv, color: color);
        }

        var mirrored = transform.GetDeterminant() < 0f;
        foreach (var indices in mesh.SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (b, c) = mirrored ? (indices[i + 2], indices[i + 1]) : (indices[i + 1], indices[i + 2]);
                AddTriangle(start + indices[i], start + b, start + c);
            }
        }
    }

    /// <summary>Moves the vertices in [first, last) for good, before any blend shape is recorded over them.</summary>
    public void Reshape(int first, int last, Func<Vector3, Vector3> move)
    {
        for (var v = first; v < last; v++)
        {
            positions[v] = move(positions[v]);
        }
    }

    /// <summary>
    /// A grid of (columns + 1) × (rows + 1) vertices from a point function over u, v in 0..1, joined so that
    /// faces are front-facing when u runs to the viewer's right and v runs up.
    /// </summary>
    public void Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        var start = VertexCount;
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                var u = (float)i / columns;
                var v = (float)j / rows;
                var (position, normal) = surface(u, v);
                AddVertex(position, normal, new Vector2(u, v));
            }
        }

        var stride = columns + 1;
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var a = start + (j * stride) + i;
                AddQuad(a, a + stride, a + stride + 1, a + 1);
            }
        }
    }

    /// <summary>
    /// Records a blend shape: for each vertex in [first, last) the delta that <paramref name="move"/> gives from its
    /// rest position. Deltas from several calls with the same name add up.
    /// </summary>
    public void AddBlendShape(string name, int first, int last, Func<Vector3, Vector3> move)
    {
        var index = shapes.FindIndex(shape => shape.Name == name);
        if (index < 0)
        {
            shapes.Add((name, new Dictionary<int, Vector3>()));
            index = shapes.Count - 1;
        }

        var deltas = shapes[index].Deltas;
        for (var v = first; v < last; v++)
        {
            var delta = move(positions[v]) - positions[v];
            if (delta.LengthSquared() > 1e-12f)
            {
                deltas[v] = deltas.TryGetValue(v, out var existing) ? existing + delta : delta;
            }
        }
    }

    /// <summary>Makes the mesh; bind poses are the inverse rest matrices of the bones, if skinned.</summary>
    public Mesh Build(string name, Matrix4x4[]? bindPoses = null)
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            Colors = colors.ToArray(),
            SubMeshes = subMeshes.Count == 0 ? new[] { Array.Empty<int>() } : subMeshes.Select(s => s.ToArray()).ToArray(),
        };
        if (bindPoses is not null)
        {
            mesh.BindPoses = bindPoses;
            mesh.BoneIndices = skin.Select(s => s.Bones).ToArray();
            mesh.BoneWeights = skin.Select(s => s.Weights).ToArray();
        }

        foreach (var (shapeName, deltas) in shapes)
        {
            var array = new Vector3[positions.Count];
            foreach (var (vertex, delta) in deltas)
            {
                array[vertex] = delta;
            }

            mesh.BlendShapes.Add(new BlendShape(shapeName, array));
        }

        mesh.MarkChanged();
        return mesh;
    }
}
