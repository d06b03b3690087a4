/*
 * Start takes the renderer's own material and Update pushes Color into it, so a colour set from
 * elsewhere shows from the next Update. Without a material, nothing is written.
 */
namespace Zorvex;

/// <summary>Writes its colour into its renderer's own material's glow every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port's pieces are batched; none carries a glow of its own yet")]
public sealed class EmissionColor : Component
{
    private Material? material;

    public Color Color { get; set; } = new(0f, 0f, 0f, 1f);

    protected override void Start()
    {
        if (GetComponent<Renderer>() is { Materials.Length: > 0 } renderer)
        {
            material = renderer.OwnMaterial();
        }
    }

    protected override void Update() => material?.SetColor("_EmissionColor", Color);
}
