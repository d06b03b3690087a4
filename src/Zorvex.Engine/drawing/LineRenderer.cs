/*
 * Keeps a list of points and turns it into a ribbon mesh only when it is next submitted. Setters
 * for points, widths and colours just raise a dirty flag, so many edits in one frame cost a single
 * rebuild. The mesh holds both vertices of a point at the same position, with the tangent and
 * signed half width stored beside them, so its triangles have no width until something offsets the
 * vertices by those values.
 */
namespace Zorvex.Engine;

/// <summary>
/// A polyline of constant screen-facing width drawn as a ribbon: beams, trails, guides. Points are in world space
/// or in this node's space; width and colour run from the first point to the last. Use a "Line" material.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly Mesh mesh = new() { Name = "Line" };
    private Vector3[] points = Array.Empty<Vector3>();
    /// <summary>
    /// Points in use; the array may be longer after a shorter line is set.
    /// </summary>
    private int count;
    private bool dirty = true;
    private float startWidth = 0.05f;
    private float endWidth = 0.05f;
    private Color startColor = Color.White;
    private Color endColor = Color.White;

    /// <summary>When true the points are world positions and the node's pose is ignored.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width at the first point, in metres.</summary>
    public float StartWidth
    {
        get => startWidth;
        set => Change(ref startWidth, value);
    }

    public float EndWidth
    {
        get => endWidth;
        set => Change(ref endWidth, value);
    }

    public Color StartColor
    {
        get => startColor;
        set => Change(ref startColor, value);
    }

    public Color EndColor
    {
        get => endColor;
        set => Change(ref endColor, value);
    }

    public int PointCount => count;

    /// <summary>
    /// The ribbon as last built: two vertices a point, the tangent in the normal, side × half width in uv.y.
    /// </summary>
    public Mesh Mesh => mesh;

    public override Bounds WorldBounds => count == 0 ? default : Bounds.FromPoints(points.AsSpan(0, count))
        .Transform(UseWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        // Reuses the array when it is large enough, so entries past count can be stale and must
        // not be read.
        if (points.Length < positions.Length)
        {
            points = new Vector3[positions.Length];
        }

        positions.CopyTo(points);
        count = positions.Length;
        dirty = true;
    }

    public void SetPosition(int index, Vector3 position)
    {
        points[index] = position;
        dirty = true;
    }

    public Vector3 GetPosition(int index) => points[index];

    public override void Submit(DrawList list)
    {
        // A ribbon needs two points to have a segment.
        if (count < 2 || Materials.Length == 0)
        {
            return;
        }

        if (dirty)
        {
            Rebuild();
        }

        // Switching the space changes only this matrix, so it needs no rebuild.
        var world = UseWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        list.Add(new DrawItem
        {
            Mesh = mesh,
            Material = Materials[0],
            World = world,
            Layer = Node.Layer,
            SortingOrder = SortingOrder,
            WorldBounds = mesh.Bounds.Transform(world),
        });
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        dirty = true;
    }

    private void Rebuild()
    {
        var vertices = count * 2;
        // Indices depend only on the point count, so moving points keeps them. Three points give 6
        // vertices and 2 segments of 6 indices, 12 in all.
        if (mesh.Positions.Length != vertices)
        {
            mesh.Positions = new Vector3[vertices];
            mesh.Normals = new Vector3[vertices];
            mesh.Uvs = new Vector2[vertices];
            mesh.Colors = new Color[vertices];
            mesh.SubMeshes = new[] { new int[(count - 1) * 6] };
            WriteIndices(mesh.SubMeshes[0]);
        }

        // The total length is needed first, so that t is the share of distance travelled, not of
        // points passed.
        var length = 0f;
        for (var i = 1; i < count; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        var along = 0f;
        for (var i = 0; i < count; i++)
        {
            along += i > 0 ? Vector3.Distance(points[i - 1], points[i]) : 0f;
            // When all points coincide the length is 0, and t stays 0 instead of dividing by zero.
            var t = length > 0f ? along / length : 0f;
            // Runs from the previous point to the next, clamped at the ends, where it spans one
            // segment. It is not normalised.
            var tangent = points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)];
            var halfWidth = Maths.LerpUnclamped(startWidth, endWidth, t) * 0.5f;
            var color = Color.Lerp(startColor, endColor, t);
            for (var side = 0; side < 2; side++)
            {
                var v = (i * 2) + side;
                mesh.Positions[v] = points[i];
                mesh.Normals[v] = tangent;
                mesh.Uvs[v] = new Vector2(t, side == 0 ? -halfWidth : halfWidth);
                mesh.Colors[v] = color;
            }
        }

        mesh.MarkChanged();
        // MarkChanged has just set the bounds from the bare centre line, so the padding must
        // follow it. Widths 0.1 and 0.4 pad each side by 0.2.
        var pad = new Vector3(MathF.Max(startWidth, endWidth) * 0.5f);
        mesh.Bounds = Bounds.FromMinMax(mesh.Bounds.Min - pad, mesh.Bounds.Max + pad);
        dirty = false;
    }

    private static void WriteIndices(int[] indices)
    {
        for (int segment = 0, k = 0; k < indices.Length; segment++)
        {
            // Segment 1 starts at vertex 2 and yields triangles 2, 4, 5 and 2, 5, 3.
            var a = segment * 2;
            indices[k++] = a;
            indices[k++] = a + 2;
            indices[k++] = a + 3;
            indices[k++] = a;
            indices[k++] = a + 3;
            indices[k++] = a + 1;
        }
    }
}
