/*
 * Keeps a state that the manager's finished events complete: a finished set-up makes it VR, a
 * finished shut-down NonVR. Start looks for the manager on the same node and subscribes before it
 * may begin a set-up; OnDestroy unsubscribes. A shut-down request records the wait, then calls the
 * manager, whose routine reports after a frame's wait.
 */
namespace Zorvex.Porting.PS4.PSVR;

/// <summary>
/// Switches the console headset's rendering on and off through its <see cref="VRManager"/>, following the
/// manager's finished events.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class VRModeSwitcher : Component
{
    public enum State
    {
        NonVR = 0,
        WaitSetup = 1,
        VR = 2,
        WaitShutdown = 3,
    }

    public bool autoSetupVR;
    private VRManager? vrManager;
    private State state;

    public State CurrentState => state;

    public void SwitchMode()
    {
        // A toggle during either wait state does nothing, so it cannot reverse a switch under way.
        if (state == State.VR)
        {
            RequestShutdownVR();
        }
        else if (state == State.NonVR)
        {
            state = State.WaitSetup;
        }
    }

    public void RequestSetupVR() => state = State.WaitSetup;

    public void RequestShutdownVR()
    {
        state = State.WaitShutdown;
        vrManager?.BeginShutdownVR();
    }

    protected override void Start()
    {
        vrManager = Node.GetComponent<VRManager>();
        if (vrManager is not null)
        {
            vrManager.onSetupFinished += OnSetupFinished;
            vrManager.onShutdonwFinished += OnShutdownFinished;
        }

        state = State.NonVR;
        // With XR already on, the state stays NonVR until the manager's set-up event arrives.
        if (XRState.Enabled)
        {
            vrManager?.BeginVRSetup();
        }
        else if (autoSetupVR)
        {
            state = State.WaitSetup;
        }
    }

    protected override void OnDestroy()
    {
        if (vrManager is not null)
        {
            vrManager.onSetupFinished -= OnSetupFinished;
            vrManager.onShutdonwFinished -= OnShutdownFinished;
        }
    }

    private void OnSetupFinished() => state = State.VR;

    private void OnShutdownFinished() => state = State.NonVR;
}
