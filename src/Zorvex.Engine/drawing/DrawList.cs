namespace Zorvex.Engine;

/// <summary>
/// One thing to draw: a sub-mesh with a material at a world matrix. Skinned items carry their bone matrices
/// and blend-shape weights; instanced items carry one matrix per copy.
/// </summary>
public struct DrawItem
{
    public Mesh Mesh;
    public int SubMesh;
    public Material Material;
    public Matrix4x4 World;
    public int Layer;

    /// <summary>Among transparent items, higher draws later, before the distance sort.</summary>
    public int SortingOrder;

    /// <summary>Bone matrices (bind pose to world), or null for a rigid mesh.</summary>
    public Matrix4x4[]? Bones;

    /// <summary>Blend-shape weights 0..100 by shape index, or null.</summary>
    public float[]? BlendWeights;

    /// <summary>World matrices of instanced copies (the item's own matrix is then ignored), or null.</summary>
    public Matrix4x4[]? Instances;

    public int InstanceCount;

    /// <summary>Per-instance colours, or null.</summary>
    public Color[]? InstanceColors;

    public bool CastShadows;

    /// <summary>World-space bounds for culling; default means never culled.</summary>
    public Bounds WorldBounds;
}

/// <summary>
/// What a frame draws, rebuilt each frame from the enabled renderers, cameras and lights. The list keeps its
/// arrays between frames, so building it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public List<Camera> Cameras { get; } = new();

    public List<Light> Lights { get; } = new();

    /// <summary>Mirrors whose reflections are drawn before the cameras.</summary>
    public List<Mirror> Mirrors { get; } = new();

    /// <summary>Full-screen passes after their camera's scene, in the order the effects were enabled.</summary>
    public List<ImageEffectPass> ImageEffects { get; } = new();

    public RenderSettings Settings { get; set; } = new();

    /// <summary>Unscaled seconds of the frame, for shaders that animate on their own (stars, sparkle).</summary>
    public double Time { get; set; }

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
        Cameras.Clear();
        Lights.Clear();
        Mirrors.Clear();
        ImageEffects.Clear();
    }

    public void Add(in DrawItem item)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[Count++] = item;
    }
}
