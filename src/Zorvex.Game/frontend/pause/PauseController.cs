namespace Zorvex;

/// <summary>
/// The stage's pause switch: pauses and resumes by the time scale, announces each change, pauses by itself when
/// the system reports a device or application problem, and holds such a pause while pausing is forbidden.
/// </summary>
public sealed class PauseController : Component
{
    [Inject] private SignalBus signals = null!;

    /// <summary>The screen fader; while it covers the view the pause button does nothing.</summary>
    public CameraFader? fader;

    private readonly InGameSignals.ChangePauseState changePauseState = new();
    private readonly InGameSignals.PauseCanceled pauseCanceled = new();
    private bool isPause;
    private bool isGameOver;
    private bool isForbidden;
    private bool errorPauseRequested;
    private float recordedScale;

    public bool IsPause => isPause;

    public bool IsGameOver => isGameOver;

    public bool IsErrorPauseRequested => errorPauseRequested;

    public void TogglePause()
    {
        isPause = !isPause;
        if (isPause)
        {
            recordedScale = World.Time.TimeScale;
            World.Time.TimeScale = 0f;
        }
        else
        {
            World.Time.TimeScale = recordedScale;
        }

        changePauseState.State = isPause ? InGameSignals.PauseState.PauseOn : InGameSignals.PauseState.PauseOff;
        signals.Fire(changePauseState);
    }

    public void SetPauseForbidden(bool flag)
    {
        isForbidden = flag;
        if (!flag && errorPauseRequested)
        {
            ErrorPause();
            errorPauseRequested = false;
        }
    }

    /// <summary>A pause asked for by the system; while the fader covers the view it is dropped.</summary>
    public void ErrorPause()
    {
        if (isPause || isGameOver)
        {
            return;
        }

        if (isForbidden)
        {
            errorPauseRequested = true;
            return;
        }

        if (!FaderCovers())
        {
            TogglePause();
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.ChangePauseState>(OnPauseState);
        signals.Subscribe<SystemSignals.ApplicationSuspended>(OnSuspended);
        signals.Subscribe<SystemSignals.HmdUnplugged>(OnHmdUnplugged);
        signals.Subscribe<SystemSignals.ControllerError>(OnControllerError);
        signals.Subscribe<SystemSignals.RequestPauseForLoadingError>(OnLoadingError);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnPauseState);
        signals.Unsubscribe<SystemSignals.ApplicationSuspended>(OnSuspended);
        signals.Unsubscribe<SystemSignals.HmdUnplugged>(OnHmdUnplugged);
        signals.Unsubscribe<SystemSignals.ControllerError>(OnControllerError);
        signals.Unsubscribe<SystemSignals.RequestPauseForLoadingError>(OnLoadingError);
    }

    protected override void Update()
    {
        if (!InGameInput.PauseButton())
        {
            return;
        }

        // A press the stage cannot take (after the game is over, or while the fader covers the view) is told
        // back to the player by the pause-forbidden sign instead of being swallowed.
        if (isGameOver || FaderCovers())
        {
            signals.Fire(pauseCanceled);
            return;
        }

        TogglePause();
    }

    private bool FaderCovers() => fader.IsAlive() && fader!.IsFaderActive();

    private void OnPauseState(InGameSignals.ChangePauseState signal)
    {
        if (signal.State == InGameSignals.PauseState.GameOver)
        {
            isGameOver = true;
        }
    }

    private void OnSuspended(SystemSignals.ApplicationSuspended signal) => ErrorPause();

    private void OnHmdUnplugged(SystemSignals.HmdUnplugged signal) => ErrorPause();

    private void OnControllerError(SystemSignals.ControllerError signal) => ErrorPause();

    private void OnLoadingError(SystemSignals.RequestPauseForLoadingError signal) => ErrorPause();
}
