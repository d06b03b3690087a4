/*
 * Sets the emission below its node to initialEnable at Start, then to a matching entry's value as
 * its beat comes. It stays subscribed while enabled, so a beat that comes again is applied again.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Switches the emission of the particles below its object on and off on authored beats.</summary>
public sealed class MusicTriggeredParticleEmit : Component
{
    public bool initialEnable;
    public EmitData[] emitData = Array.Empty<EmitData>();

    [Inject] private SignalBus signals = null!;

    public struct EmitData
    {
        public MainMusicSignals.BeatComeArg timing;
        public bool enabled;
    }

    protected override void Start() => ParticleUtil.SetEnableChildrenEmission(Node, initialEnable);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        // The loop doesn't stop at a match, so with two entries on one beat the later one in the
        // array decides.
        foreach (var entry in emitData)
        {
            if (entry.timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
            {
                ParticleUtil.SetEnableChildrenEmission(Node, entry.enabled);
            }
        }
    }
}
