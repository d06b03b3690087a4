namespace Zorvex.Content;

/// <summary>The hum of the barrier going up, on every barrier success.</summary>
public sealed class BarrierRaiseSound : Component
{
    [Inject] private SignalBus signals = null!;

    public required AudioSource sound;

    protected override void OnEnable() => signals.Subscribe<InGameSignals.SuccessBarrier>(OnBarrier);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.SuccessBarrier>(OnBarrier);

    private void OnBarrier(InGameSignals.SuccessBarrier _) => sound.Play();
}
