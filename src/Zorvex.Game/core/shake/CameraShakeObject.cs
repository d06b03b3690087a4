namespace Zorvex;

/// <summary>
/// An endless rumble of the camera for as long as its object is enabled; a pause or a game over stops it and
/// the end of the pause starts it again. Never in a viewing show.
/// </summary>
public sealed class CameraShakeObject : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;

    public Node? gameRoot;

    /// <summary>Metres.</summary>
    public float shakeScale = 0.1f;

    public CameraShake? cameraShake;

    protected override void Start() => cameraShake ??= FindShake();

    protected override void OnEnable()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            return;
        }

        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseChanged);
        cameraShake ??= FindShake();
        cameraShake?.Shake(shakeScale);
    }

    protected override void OnDisable()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            return;
        }

        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseChanged);
        cameraShake?.Stop();
    }

    private CameraShake? FindShake()
    {
        var found = gameRoot?.GetComponentInChildren<CameraShake>();
        if (found is null)
        {
            Destroy(this);
        }

        return found;
    }

    private void OnPauseChanged(InGameSignals.ChangePauseState signal)
    {
        if (cameraShake is null)
        {
            return;
        }

        if (signal.State == InGameSignals.PauseState.PauseOff)
        {
            cameraShake.Shake(shakeScale);
        }
        else
        {
            cameraShake.Stop();
        }
    }
}
