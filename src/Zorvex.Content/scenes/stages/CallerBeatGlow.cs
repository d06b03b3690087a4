/*
 * Pulses the given glow each time the signal bus reports a music beat, listening only while
 * enabled so that a disabled caller stays dark.
 */
namespace Zorvex.Content;

/// <summary>Lights the caller's crest on every heard beat.</summary>
public sealed class CallerBeatGlow : Component
{
    [Inject] private SignalBus signals = null!;

    public required BeatGlow glow;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal) => glow.Pulse();
}
