/*
 * Switches targetBehaviour off when this component is enabled, then on at the begin beat and off
 * again at the end beat. Only exact beats are matched, so enabling it mid-period leaves the target
 * off until begin comes round again.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Keeps a component enabled from one beat of the music to another.</summary>
public sealed class MusicPeriodBehaviourActivator : Component
{
    public MainMusicSignals.BeatComeArg begin;
    public MainMusicSignals.BeatComeArg end;
    public Component? targetBehaviour;

    [Inject] private SignalBus signals = null!;

    protected override void OnEnable()
    {
        if (targetBehaviour is not null)
        {
            targetBehaviour.Enabled = false;
        }

        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
    }

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (targetBehaviour is null)
        {
            return;
        }

        var beat = signal.Beat;
        // begin is tested first, so if both name the same beat the target is switched on and end
        // has no effect.
        if (begin.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            targetBehaviour.Enabled = true;
        }
        else if (end.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            targetBehaviour.Enabled = false;
        }
    }
}
