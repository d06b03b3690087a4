/*
 * Turns an array of per-copy matrices into one instanced draw item per sub-mesh. Resize sets the
 * number of copies and Set fills them in, so Resize comes first. Submit then combines each local
 * matrix with the node's current one and lists the items, which all share the same matrix and tint
 * arrays.
 */
namespace Zorvex.Engine;

/// <summary>
/// Draws many copies of one mesh in a single call, each at a matrix relative to this node and with its own
/// tint: crowds, debris, stars of a skyline.
/// </summary>
public sealed class InstancedMeshRenderer : Renderer
{
    private Matrix4x4[] local = Array.Empty<Matrix4x4>();
    private Matrix4x4[] world = Array.Empty<Matrix4x4>();
    private Color[] colors = Array.Empty<Color>();

    public Mesh? Mesh { get; set; }

    public int Count { get; private set; }

    public override Bounds WorldBounds => ComputeBounds();

    /// <summary>Sets how many copies there are; existing ones keep their pose and tint.</summary>
    public void Resize(int count)
    {
        // The arrays only grow. A lower count leaves the tail in place, so after 10, 4, 10 copies
        // 4 to 9 return with their former matrices and tints.
        if (count > local.Length)
        {
            var start = local.Length;
            Array.Resize(ref local, count);
            Array.Resize(ref world, count);
            Array.Resize(ref colors, count);
            for (var i = start; i < count; i++)
            {
                local[i] = Matrix4x4.Identity;
                colors[i] = Color.White;
            }
        }

        Count = count;
    }

    public void Set(int index, in Matrix4x4 localMatrix, Color tint)
    {
        local[index] = localMatrix;
        colors[index] = tint;
    }

    public override void Submit(DrawList list)
    {
        if (Mesh is null || Count == 0)
        {
            return;
        }

        var node = Node.LocalToWorld;
        for (var i = 0; i < Count; i++)
        {
            // Row vectors apply the left matrix first: the copy's own placement, then the node's.
            world[i] = local[i] * node;
        }

        var bounds = ComputeBounds();
        // Stops at the shorter array, so a sub-mesh without a material slot is not listed.
        for (var i = 0; i < Mesh.SubMeshes.Length && i < Materials.Length; i++)
        {
            list.Add(new DrawItem
            {
                Mesh = Mesh,
                SubMesh = i,
                Material = Materials[i],
                World = node,
                Layer = Node.Layer,
                SortingOrder = SortingOrder,
                CastShadows = CastShadows,
                Instances = world,
                InstanceCount = Count,
                InstanceColors = colors,
                WorldBounds = bounds,
            });
        }
    }

    private Bounds ComputeBounds()
    {
        if (Mesh is null || Count == 0)
        {
            return default;
        }

        var node = Node.LocalToWorld;
        var bounds = Mesh.Bounds.Transform(local[0] * node);
        // The box is the union over the copies in use, so its cost grows with Count on each read.
        for (var i = 1; i < Count; i++)
        {
            bounds = bounds.Encapsulate(Mesh.Bounds.Transform(local[i] * node));
        }

        return bounds;
    }
}
