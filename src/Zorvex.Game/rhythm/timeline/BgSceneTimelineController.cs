using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Plays the background scene's timelines on their measures. It finds them on a root object of the current
/// stage's background scene; a background without any leaves nothing to do, and the controller goes.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: the port authors no timeline yet")]
public sealed class BgSceneTimelineController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;

    private BgSceneTimelineSettings? timelineSettings;

    protected override void Start()
    {
        var sceneName = StageSceneTable.GetBgSceneName(battleSettings.stageIdx);
        if (World.Scenes.Get(sceneName) is { } scene)
        {
            foreach (var root in scene.Roots)
            {
                if (root.GetComponent<BgSceneTimelineSettings>() is { } settings)
                {
                    timelineSettings = settings;
                    break;
                }
            }
        }

        if (timelineSettings is null)
        {
            World.Destroy(this);
            return;
        }

        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
    }

    protected override void OnDestroy() =>
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        if (timelineSettings.IsAlive())
        {
            InGameTimelineController.PlayAt(timelineSettings!.timelines, signal.Measure);
        }
    }
}
