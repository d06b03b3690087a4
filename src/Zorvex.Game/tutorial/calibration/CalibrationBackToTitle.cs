namespace Zorvex;

/// <summary>Leaves the fitting room for the title when the pause menu asks, the way the warm-up does.</summary>
public sealed class CalibrationBackToTitle : Component
{
    [Inject] private SignalBus signals = null!;

    public TutorialToTitleTransitionController? transition;

    protected override void OnEnable() => signals.Subscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);

    private void OnBackToTitleRequest(InGameSignals.BackToTitleRequest signal) => transition?.StartTransition();
}
