namespace Zorvex;

/// <summary>One material for the home and exhibition play modes, another for every other play mode.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the player model: nothing on it looks different by play mode yet")]
public sealed class PlayModeMaterialSelector : Component
{
    public Material? productionModeMaterial;
    public Material? exhibitionModeMaterial;

    protected override void Awake()
    {
        if (Node.GetComponent<Renderer>() is not { } renderer)
        {
            return;
        }

        var home = DeviceConfig.PlayMode is Config.PlayMode.Production or Config.PlayMode.Exhibition;
        renderer.Material = home ? productionModeMaterial : exhibitionModeMaterial;
    }
}
