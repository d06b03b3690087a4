namespace Zorvex.Content;

/// <summary>Flares a figure's glow on every heard beat: the Gruum's crests, the loader's eyes.</summary>
public sealed class BeatGlowDriver : Component
{
    [Inject(Optional = true)]
    private SignalBus? signals = null;

    public required BeatGlow glow;

    protected override void OnEnable() => signals?.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals?.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome _) => glow.Pulse();
}
