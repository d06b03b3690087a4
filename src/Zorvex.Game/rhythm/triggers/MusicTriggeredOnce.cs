using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Acts once, on the early beat equal to its authored position (measure, beat and part id), and then removes
/// itself. Disabled before its beat, it waits; enabled again in time, it still acts.
/// </summary>
public abstract class MusicTriggeredOnce : Component
{
    public MainMusicSignals.BeatComeArg timing;

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected abstract void Act();

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            Act();
            World.Destroy(this);
        }
    }
}
