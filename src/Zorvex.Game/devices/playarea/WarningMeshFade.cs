namespace Zorvex;

/// <summary>
/// What the two warning shapes share: their node's renderer, hidden until asked for, and a material of their
/// own whose "_AlphaScale" fades them.
/// </summary>
internal sealed class WarningMeshFade
{
    public const string AlphaScale = "_AlphaScale";

    public WarningMeshFade(Node node)
    {
        Renderer = node.GetComponent<MeshRenderer>() ?? node.Add(new MeshRenderer());
    }

    public MeshRenderer Renderer { get; }

    public Mesh? Mesh => Renderer.Mesh;

    public void Show(Mesh mesh)
    {
        Renderer.Mesh = mesh;
        Renderer.Enabled = false;
    }

    public void SetAlpha(float alpha, float maxAlpha)
    {
        if (Renderer.Material is not null)
        {
            Renderer.OwnMaterial().SetFloat(AlphaScale, Math.Clamp(alpha, 0f, maxAlpha));
        }
    }
}
