using Zorvex.Engine;

namespace Zorvex;

/// <summary>Acts once on every early beat equal to its authored position (measure, beat and part id).</summary>
public abstract class BeatTimedSetter : Component
{
    public MainMusicSignals.BeatComeArg timing;

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected abstract void Apply();

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            Apply();
        }
    }
}
