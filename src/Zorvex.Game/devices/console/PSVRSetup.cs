using Zorvex.VRUtil;

namespace Zorvex.Porting.PS4.PSVR;

/// <summary>
/// Turns the console headset's rendering on and off. The first one made lives through scene loads and a later
/// one removes its node. Off the console the routines only switch the process-wide XR flag and the view.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class PSVRSetup : Component
{
    /// <summary>Degrees: the flat view's field when the headset stops.</summary>
    public const float FlatFieldOfView = 60f;

    private static PSVRSetup? s_Instance;

    public float renderScale = 1.4f;
    public bool showHmdViewOnMonitor = true;
    public bool doSetupOnAwake;

    /// <summary>The flat view the shut-down restores.</summary>
    public Camera? mainCamera;

    static PSVRSetup() => StaticServices.Register(() => s_Instance = null);

    /// <summary>The registered one, else the first found in the loaded scenes, which then survives scene loads.</summary>
    public static PSVRSetup? Instance(World world)
    {
        if (!s_Instance.IsAlive() && world.Scenes.Loaded.Select(s => s.FindComponent<PSVRSetup>()).FirstOrDefault(f => f is not null)
            is { } found)
        {
            found.Register();
        }

        return s_Instance.IsAlive() ? s_Instance : null;
    }

    /// <summary>The eye-texture resolution scale last asked for.</summary>
    public float EyeTextureScale { get; private set; } = 1f;

    public void BeginVRSetup() => StartRoutine(Setup());

    public void BeginShutdownVR() => StartRoutine(Shutdown());

    public void ToggleHmdViewOnMonitor() => showHmdViewOnMonitor = !showHmdViewOnMonitor;

    public void ToggleHmdViewOnMonitor(bool show) => showHmdViewOnMonitor = show;

    public void ChangeRenderScale(float scale) => EyeTextureScale = scale;

    public void SetupHmdDevice()
    {
    }

    protected override void Awake()
    {
        if (s_Instance.IsAlive() && !ReferenceEquals(s_Instance, this))
        {
            Destroy(Node);
            return;
        }

        Register();
        if (doSetupOnAwake)
        {
            BeginVRSetup();
        }
    }

    private void Register()
    {
        s_Instance = this;
        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> Setup()
    {
        VRDeviceNames.LoadDevice(VRDeviceNames.DeviceType.PlayStationVR);
        yield return Wait.Frame;
        XRState.Enabled = true;
        EyeTextureScale = renderScale;
    }

    private IEnumerator<Wait> Shutdown()
    {
        VRDeviceNames.LoadDevice(VRDeviceNames.DeviceType.None);
        yield return Wait.Frame;
        XRState.Enabled = false;
        showHmdViewOnMonitor = false;
        if (mainCamera.IsAlive())
        {
            mainCamera!.FieldOfView = FlatFieldOfView;
            mainCamera.AspectOverride = 0;
        }
    }
}
