namespace Zorvex.Content;

/// <summary>Brings the device room to life: the avatar is spawned, shown and bound, and the laser is on.</summary>
public sealed class DeviceCheckDirector : Component
{
    [Inject]
    private PlayerModelController models = null!;

    public ControlsCard? card;

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        UiFonts.EnsureDefault(World);
        yield return Wait.Frame;
        var model = models.Node.GetComponent<PlayerModelSpawner>()?.Spawn();
        model?.SetVisibleBody(true);
        yield return Wait.Frame;
        models.SetupIK();
        Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)?.SetVisible(true);
        card?.Show(true);
    }
}
