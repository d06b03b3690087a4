namespace Zorvex;

/// <summary>
/// A copy of the avatar for a mirror: made under this node with the given name, its source material replaced
/// (by name prefix, other materials kept in place) and every renderer moved to the mirror-only layer.
/// </summary>
public sealed class PlayerMirrorModel : Component
{
    public const string mirrorOnlyLayerName = "Mirror_Only";

    public Prefab? modelTemplate;
    public string modelPathName = "";
    public Material? srcMaterial;
    public Material? replaceMaterial;

    /// <summary>The node layer named <see cref="mirrorOnlyLayerName"/>, which only the mirror's camera draws.</summary>
    public int mirrorOnlyLayer;

    protected override void Awake()
    {
        if (modelTemplate is null)
        {
            return;
        }

        var copy = World.Spawn(modelTemplate, Node);
        copy.Name = modelPathName;
        foreach (var renderer in copy.GetComponentsInChildren<Renderer>())
        {
            ReplaceMaterials(renderer);
            renderer.Node.Layer = mirrorOnlyLayer;
        }
    }

    private void ReplaceMaterials(Renderer renderer)
    {
        if (srcMaterial is null || replaceMaterial is null)
        {
            return;
        }

        var replaced = (Material[])renderer.Materials.Clone();
        var any = false;
        for (var i = 0; i < replaced.Length; i++)
        {
            if (replaced[i].Name.StartsWith(srcMaterial.Name, StringComparison.Ordinal))
            {
                replaced[i] = replaceMaterial;
                any = true;
            }
        }

        if (any)
        {
            renderer.Materials = replaced;
        }
    }
}
