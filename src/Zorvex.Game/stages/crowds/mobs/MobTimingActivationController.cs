/*
 * Compares each measure announced by the signal bus with a table of timings and passes the
 * matching entry's flag to every target mob controller. It listens only while enabled and keeps no
 * record of past measures, so a measure that goes by while it is off is not made up for.
 */
namespace Zorvex;

/// <summary>Switches whole sets of mobs on or off at authored measures of the playback clock.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class MobTimingActivationController : Component
{
    public readonly record struct TimingData(MainMusicSignals.MeasureArg timing, bool activeFlag);

    [Inject] private SignalBus signals = null!;

    public TimingData[] timingData = Array.Empty<TimingData>();
    public BackgroundMobCharaController[] targetMobControllers = Array.Empty<BackgroundMobCharaController>();

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        // The scan goes on after a match, so if two entries share a measure, the later one in the
        // array wins.
        foreach (var entry in timingData)
        {
            if (!entry.timing.Equals(signal.Measure))
            {
                continue;
            }

            foreach (var controller in targetMobControllers)
            {
                controller.SetActiveMobs(entry.activeFlag);
            }
        }
    }
}
