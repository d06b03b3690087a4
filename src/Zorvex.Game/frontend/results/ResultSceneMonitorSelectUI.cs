namespace Zorvex;

/// <summary>Shows the laser while a monitor's selector is up, so the player can point at it.</summary>
public sealed class ResultSceneMonitorSelectUI : Component
{
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public UIPointerDrawerRoot? pointerRoot;

    protected override void OnEnable() => Pointer()?.SetVisible(true);

    protected override void OnDisable() => Pointer()?.SetVisible(false);

    private UIPointerDrawerRoot? Pointer() =>
        pointerRoot ?? rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true);
}
