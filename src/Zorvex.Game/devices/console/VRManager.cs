namespace Zorvex.Porting.PS4.PSVR;

/// <summary>
/// The console headset's set-up and shut-down. Off the console the set-up only waits a frame and reports, the
/// shut-down stops headset rendering and reports, and the device queries do nothing.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class VRManager : Component
{
    public const float renderScaleForBase = 1.4f;
    public const float renderScaleForNeo = 1.4f;
    public const int refreshRateForBase = 60;
    public const int refreshRateForNeo = 90;

    /// <summary>Seconds between tries to open the console's headset set-up dialog; no dialog opens here.</summary>
    public float SetupHMDDialogOpenTrialIntervalTime = 1f;

    public bool showHmdViewOnMonitor = true;
    public bool doSetupOnAwake;
    private bool isShuttingDown;

    public event Action? onSetupFinished;

    public event Action? onShutdonwFinished;

    /// <summary>Raised by the console when the headset is taken off or fails; never raised here.</summary>
    public Action? onDeviceStatusDismount;

    public Action? onDeviceInvalid;

    public bool IsShuttingDown => isShuttingDown;

    public void BeginVRSetup() => StartRoutine(Setup());

    /// <summary>Ignored while a shut-down runs.</summary>
    public void BeginShutdownVR()
    {
        if (isShuttingDown)
        {
            return;
        }

        isShuttingDown = true;
        StartRoutine(Shutdown());
    }

    public void ToggleHmdViewOnMonitor() => showHmdViewOnMonitor = !showHmdViewOnMonitor;

    public void ToggleHmdViewOnMonitor(bool show) => showHmdViewOnMonitor = show;

    public void ChangeRenderScale(float scale)
    {
    }

    public void SetupHmdDevice()
    {
    }

    public void SetupHmdDeviceDialogOnly()
    {
    }

    public void UpdateTrackingQuality()
    {
    }

    public void UpdateUser()
    {
    }

    protected override void Awake()
    {
        if (doSetupOnAwake)
        {
            BeginVRSetup();
        }
    }

    private IEnumerator<Wait> Setup()
    {
        yield return Wait.Frame;
        onSetupFinished?.Invoke();
    }

    private IEnumerator<Wait> Shutdown()
    {
        yield return Wait.Frame;
        XRState.Enabled = false;
        showHmdViewOnMonitor = false;
        onShutdonwFinished?.Invoke();
        isShuttingDown = false;
    }
}
