namespace Zorvex;

/// <summary>Hides the subtitle while the game is paused and shows it again on resuming; game over sends nothing.</summary>
public sealed class SubtitlePauseController : Component
{
    [Inject] private SignalBus signals = null!;

    private readonly SubtitleSignals.Pause pause = new();
    private readonly SubtitleSignals.UnPause unPause = new();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);

    private void OnChangePauseState(InGameSignals.ChangePauseState signal)
    {
        if (signal.State == InGameSignals.PauseState.PauseOn)
        {
            signals.Fire(pause);
        }
        else if (signal.State == InGameSignals.PauseState.PauseOff)
        {
            signals.Fire(unPause);
        }
    }
}
