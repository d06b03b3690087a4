/*
 * Lists one draw item per sub-mesh that has a material, all sharing the node's matrix and one
 * world box computed at submission.
 */
namespace Zorvex.Engine;

/// <summary>Draws a mesh at its node, one material a sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Computed afresh from the node's matrix on each read; default without a mesh.
    /// </summary>
    public override Bounds WorldBounds => Mesh is null ? default : Mesh.Bounds.Transform(Node.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }

        var world = Node.LocalToWorld;
        var bounds = Mesh.Bounds.Transform(world);
        // Surplus materials or sub-meshes are skipped, since slot i pairs only with sub-mesh i.
        for (var i = 0; i < Mesh.SubMeshes.Length && i < Materials.Length; i++)
        {
            list.Add(new DrawItem
            {
                Mesh = Mesh,
                SubMesh = i,
                Material = Materials[i],
                World = world,
                Layer = Node.Layer,
                SortingOrder = SortingOrder,
                CastShadows = CastShadows,
                WorldBounds = bounds,
            });
        }
    }
}
