namespace Zorvex;

/// <summary>
/// Switches objects on or off at authored measures of the heard music: the scene's own objects, then the
/// background's, found by key in the current stage's background table. Several entries may fire at one measure.
/// </summary>
public sealed class ChangeActiveController : Component
{
    public sealed class DisableData
    {
        public int partId = -1;
        public int measure;
        public string[] disableObjectNameList = [];
        public Node?[] disableObjectList = [];
        public bool activeFlag;
    }

    public List<DisableData> disableDataList = [];

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        foreach (var entry in disableDataList)
        {
            if (!signal.Measure.Equals(entry.measure, entry.partId))
            {
                continue;
            }

            foreach (var node in entry.disableObjectList)
            {
                node?.SetActive(entry.activeFlag);
            }

            var background = BackgroundUtil.GetBackgroundSceneSettings(World, battleSettings.stageIdx);
            foreach (var key in entry.disableObjectNameList)
            {
                background?.GetObject(key)?.SetActive(entry.activeFlag);
            }
        }
    }
}
