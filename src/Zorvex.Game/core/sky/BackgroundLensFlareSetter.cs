namespace Zorvex;

/// <summary>
/// As its music part begins, points a flare visibility controller at the flare the stage's background keeps
/// under <see cref="targetLensFlareName"/>.
/// </summary>
public sealed class BackgroundLensFlareSetter : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;

    public int partID;
    public string targetLensFlareName = "";
    public LensFlareVisibilityController? visibilityController;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != partID || !visibilityController.IsAlive())
        {
            return;
        }

        var flare = BackgroundUtil.GetObject(World, battleSettings.stageIdx, targetLensFlareName);
        if (flare?.GetComponent<Renderer>() is { } renderer)
        {
            visibilityController.targetLensFlare = renderer;
        }
    }
}
