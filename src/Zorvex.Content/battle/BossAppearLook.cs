namespace Zorvex.Content;

/// <summary>
/// Gives the loader's materials the dissolve look while it sweeps in, its band burning in the danger colour, and
/// hands them back to the cel look, ink and all, once the sweep is done.
/// </summary>
public sealed class BossAppearLook : Component
{
    private readonly List<(Material Material, string Shader, Vector4 Emission)> looks = new();
    private bool restored;

    public required SkinnedMeshRenderer renderer;
    public required Boss001_Appear appear;
    public Color bandColor = Color.White;

    protected override void Awake()
    {
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            var material = renderer.OwnMaterial(slot);
            looks.Add((material, material.Shader, material.GetVector("_EmissionColor")));
            material.Shader = "Dissolve";
            material.SetColor("_EmissionColor", bandColor);
        }
    }

    protected override void Update()
    {
        if (restored || appear.Progress < 1f)
        {
            return;
        }

        restored = true;
        foreach (var (material, shader, emission) in looks)
        {
            material.Shader = shader;
            material.SetVector("_EmissionColor", emission);
        }
    }
}
