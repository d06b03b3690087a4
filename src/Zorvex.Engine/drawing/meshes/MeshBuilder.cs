namespace Zorvex.Engine;

/// <summary>
/// Collects vertices and triangles for a mesh. Triangles wind clockwise seen from their front, the engine's
/// convention, so the face normal is the cross product of the first two edges.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> indices = new();

    public int VertexCount => positions.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over a quad whose corners run clockwise seen from the front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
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
                Vertex(position, normal, new Vector2(u, v));
            }
        }

        var stride = columns + 1;
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var a = start + (j * stride) + i;
                Quad(a, a + stride, a + stride + 1, a + 1);
            }
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh
        {
            Name = name,
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Uvs = uvs.ToArray(),
            SubMeshes = new[] { indices.ToArray() },
        };
        mesh.MarkChanged();
        return mesh;
    }
}
