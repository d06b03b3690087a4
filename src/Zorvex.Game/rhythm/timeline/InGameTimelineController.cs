using Zorvex.Engine;

namespace Zorvex;

/// <summary>Starts the stage's timelines on their measures of the early clock.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: report 1 authors no timeline yet")]
public sealed class InGameTimelineController : Component
{
    public TimelineData[] timelineData = Array.Empty<TimelineData>();

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() =>
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);

    protected override void OnDisable() =>
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);

    /// <summary>Plays every entry of a list whose measure this is; several may share one.</summary>
    public static void PlayAt(TimelineData[] entries, MainMusicSignals.MeasureArg measure)
    {
        foreach (var entry in entries)
        {
            if (entry.director.IsAlive() && entry.timing.Equals(measure))
            {
                entry.director!.Play();
            }
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal) => PlayAt(timelineData, signal.Measure);
}
