namespace Zorvex;

/// <summary>Switches off the shadows of the light on its object when created.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: sky, lights and flares")]
public sealed class DisableLightShadowOnRuntime : Component
{
    protected override void Awake()
    {
        if (GetComponent<Light>() is { } light)
        {
            light.Shadows = false;
        }
    }
}
