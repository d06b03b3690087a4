namespace Zorvex;

/// <summary>Switches off the shadows of the light on its object when created.</summary>
[Unplaced(UnplacedReason.Dormant, "shadows: the desktop renderer draws no shadow pass, so no light keeps any")]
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
