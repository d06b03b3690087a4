namespace Zorvex;

/// <summary>The ring of translucent panels of the play-area warning, fading by the material's alpha scale.</summary>
public sealed class WarningPanelMesh : Component
{
    public float maxAlpha = 1f;

    private WarningMeshFade fade = null!;

    protected override void Awake() => fade = new WarningMeshFade(Node);

    public Mesh? mesh => fade.Mesh;

    public void Create(int roundDivNum, int verticalDivNum, float radius, float height) =>
        fade.Show(WarningMeshes.Panels(roundDivNum, verticalDivNum, radius, height));

    public void SetAlpha(float alpha) => fade.SetAlpha(alpha, maxAlpha);

    public void SetRendererEnabled(bool enabled) => fade.Renderer.Enabled = enabled;

    public bool IsRendererEnabled() => fade.Renderer.Enabled;
}
