namespace Zorvex;

/// <summary>While enabled, the sky is its own copy of an authored material; disabling puts back what it found.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: the port's sky is held by its setter; report 1's sky changes by tint")]
public sealed class SkyboxActivation : Component
{
    public Material? skyboxMateral;

    private Material? prevSkybox;

    protected override void OnEnable()
    {
        prevSkybox = World.RenderSettings.Sky;
        World.RenderSettings.Sky = skyboxMateral?.Copy();
    }

    protected override void OnDisable() => World.RenderSettings.Sky = prevSkybox;
}
