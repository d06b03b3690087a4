namespace Zorvex;

/// <summary>Hides objects while the pause menu is up; a game over leaves them as they are.</summary>
public sealed class PauseDisableObjectController : Component
{
    [Inject] private SignalBus signals = null!;

    public Node[] targetObjects = Array.Empty<Node>();

    protected override void OnEnable() => signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        if (signal.State == InGameSignals.PauseState.GameOver)
        {
            return;
        }

        foreach (var target in targetObjects)
        {
            target.SetActive(signal.State == InGameSignals.PauseState.PauseOff);
        }
    }
}
