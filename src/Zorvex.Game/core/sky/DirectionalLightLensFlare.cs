namespace Zorvex;

/// <summary>
/// Moves a flare under the background's main light, keeping its local pose, so that it sits with the sun.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: the port's moonlight falls from behind the player, so a flare on it never shows")]
public sealed class DirectionalLightLensFlare : Component
{
    protected override void OnEnable()
    {
        if (BackgroundSceneSettings.DirectionalLight is { } light && light.IsAlive())
        {
            Node.SetParent(light.Node, keepWorldPose: false);
        }
    }
}
