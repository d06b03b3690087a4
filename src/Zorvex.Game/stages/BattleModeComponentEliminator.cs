namespace Zorvex;

/// <summary>
/// Strips its object of the components that do not belong to the current play mode, before they start.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage objects per play mode")]
public sealed class BattleModeComponentEliminator : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public BattleSettings.PlayMode playMode;
    public Component[] onlyComponents = Array.Empty<Component>();
    public Component[] excludeComponents = Array.Empty<Component>();

    protected override void Awake()
    {
        var doomed = battleSettings.playMode == playMode ? excludeComponents : onlyComponents;
        foreach (var component in doomed)
        {
            World.DestroyImmediate(component);
        }
    }
}
