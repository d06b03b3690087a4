namespace Zorvex.Engine;

/// <summary>
/// A component that puts items into the frame's draw list. Only enabled renderers on active nodes are asked;
/// disabled ones cost nothing.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>One material for each sub-mesh slot, shared unless replaced by a copy.</summary>
    public Material[] Materials { get; set; } = Array.Empty<Material>();

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? Array.Empty<Material>() : new[] { value };
    }

    public int SortingOrder { get; set; }

    public bool CastShadows { get; set; } = true;

    /// <summary>Replaces the material in a slot with its own copy, once, and returns it.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        var material = Materials[slot];
        if (!material.Name.EndsWith(" (Instance)", StringComparison.Ordinal))
        {
            var copies = (Material[])Materials.Clone();
            copies[slot] = material.Copy();
            Materials = copies;
            return copies[slot];
        }

        return material;
    }

    /// <summary>World bounds, for culling and the queries that need them.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Adds this renderer's items for the frame.</summary>
    public abstract void Submit(DrawList list);
}
