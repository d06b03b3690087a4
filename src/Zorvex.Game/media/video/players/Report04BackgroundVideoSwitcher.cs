namespace Zorvex;

/// <summary>Turns on one object of the fourth report's background when its music part begins.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class Report04BackgroundVideoSwitcher : Component
{
    public int partID;

    /// <summary>A key of the background scene's object table.</summary>
    public string switcherName = "";

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId == partID
            && BackgroundUtil.GetBackgroundSceneSettings(World, battleSettings.stageIdx)?.GetObject(switcherName) is { } target)
        {
            target.SetActive(true);
        }
    }
}
