namespace Zorvex;

/// <summary>While enabled, the sky is this material itself, put back whenever something else replaces it.</summary>
public sealed class SkyboxSetter : Component
{
    public Material? skyboxMaterial;

    private Material? previousMaterial;

    protected override void OnEnable()
    {
        previousMaterial = World.RenderSettings.Sky;
        World.RenderSettings.Sky = skyboxMaterial;
    }

    protected override void Update()
    {
        if (!ReferenceEquals(World.RenderSettings.Sky, skyboxMaterial))
        {
            World.RenderSettings.Sky = skyboxMaterial;
        }
    }

    protected override void OnDisable() => World.RenderSettings.Sky = previousMaterial;
}
