namespace Zorvex;

/// <summary>A crowd member's model: an optional material for its first renderer when it starts.</summary>
public sealed class NPCModel : Component
{
    public Material? material;

    /// <summary>Kept for stage set-ups that write them; the crowd's look comes from <see cref="material"/>.</summary>
    public Texture? texture;

    public bool castShadow;

    protected override void Start()
    {
        if (material is not null && Node.GetComponentInChildren<Renderer>() is { } renderer)
        {
            renderer.Material = material;
        }
    }
}
