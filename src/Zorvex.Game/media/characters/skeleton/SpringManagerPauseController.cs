namespace Zorvex;

/// <summary>Holds hair and cloth still while the game is paused or over, and lets them swing on resuming.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class SpringManagerPauseController : Component
{
    [Inject] private SignalBus signals = null!;

    public SpringChain[] springManagers = Array.Empty<SpringChain>();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    private void OnChangePauseState(InGameSignals.ChangePauseState signal)
    {
        var paused = signal.State != InGameSignals.PauseState.PauseOff;
        foreach (var spring in springManagers)
        {
            spring.Paused = paused;
        }
    }
}
