namespace Zorvex;

/// <summary>
/// The result panel's pointer: while the pointer-driven buttons are up the laser shows (and comes back if
/// something hid it) and a separate next-stage button steps aside; when they go, the laser goes with them.
/// </summary>
public sealed class ResultSceneVRUI : Component
{
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public UIPointerDrawerRoot? pointerRoot;
    public Node? nextStageBtn;

    protected override void OnEnable()
    {
        if (Pointer() is { } pointer && (nextStageBtn is null || nextStageBtn.ActiveSelf))
        {
            pointer.SetVisible(true);
            nextStageBtn?.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        if (Pointer() is { } pointer && (nextStageBtn is null || !nextStageBtn.ActiveSelf))
        {
            pointer.SetVisible(false);
            nextStageBtn?.SetActive(true);
        }
    }

    protected override void Update()
    {
        if (Pointer() is { Node.ActiveSelf: false } pointer)
        {
            pointer.SetVisible(true);
        }
    }

    private UIPointerDrawerRoot? Pointer() =>
        pointerRoot ?? rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true);
}
