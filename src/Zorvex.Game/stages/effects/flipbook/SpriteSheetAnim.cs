namespace Zorvex;

/// <summary>Copies the texture an animated sprite shows into a texture of one of its own materials.</summary>
public sealed class SpriteSheetAnim : Component
{
    /// <summary>The texture property written; empty for the main texture.</summary>
    public string TargetTextureName = "_EmissionMap";

    public int MaterialIndex;

    public SpriteRenderer? spriteRenderer;

    private Material? mat;
    private Texture? currentTexture;

    protected override void Awake()
    {
        if (GetComponent<Renderer>() is { } renderer && MaterialIndex >= 0 && MaterialIndex < renderer.Materials.Length)
        {
            mat = renderer.OwnMaterial(MaterialIndex);
        }
    }

    protected override void Update()
    {
        var shown = spriteRenderer?.Material?.MainTexture;
        if (mat is null || ReferenceEquals(shown, currentTexture))
        {
            return;
        }

        currentTexture = shown;
        if (TargetTextureName.Length == 0)
        {
            mat.MainTexture = shown;
        }
        else
        {
            mat.SetTexture(TargetTextureName, shown);
        }
    }
}
