namespace Zorvex;

/// <summary>
/// Dresses the host in the material of this machine's seat once the named scene is loaded. A machine with no
/// seat of its own (the exhibition monitor) keeps the authored material.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public sealed class LiraeIKMaterialChange : Component
{
    public string waitSceneName = "";
    public Renderer? targetRenderer;

    /// <summary>One per seat, 0 to 4.</summary>
    public Material[] materials = Array.Empty<Material>();

    protected override void Update()
    {
        if (World.Scenes.Get(waitSceneName) is null)
        {
            return;
        }

        var seat = Config.Data?.networkConfig.clientId ?? 0;
        if (targetRenderer is not null && seat >= 0 && seat < materials.Length)
        {
            targetRenderer.Material = materials[seat];
        }

        Destroy(this);
    }
}
