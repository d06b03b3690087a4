namespace Zorvex;

/// <summary>Strips its object of the components that do not belong to this machine's play mode, before they start.</summary>
[Unplaced(UnplacedReason.SceneToCome, "the trial-dance mode and arcade duets")]
public sealed class PlayModeComponentEliminator : Component
{
    public Config.PlayMode playMode;
    public Component[] onlyComponents = Array.Empty<Component>();
    public Component[] excludeComponents = Array.Empty<Component>();

    protected override void Awake()
    {
        var doomed = Config.Data?.playMode == playMode ? excludeComponents : onlyComponents;
        foreach (var component in doomed)
        {
            World.DestroyImmediate(component);
        }
    }
}
