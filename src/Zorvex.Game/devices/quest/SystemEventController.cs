namespace Zorvex.OculusQuest;

/// <summary>Passes the headset's and the application's events on as system signals.</summary>
public sealed class SystemEventController : Component
{
    [Inject] private SignalBus signals = null!;

    private readonly SystemSignals.HmdUnplugged unplugged = new();
    private readonly SystemSignals.ApplicationSuspended suspended = new();
    private IHeadsetPlatform? platform;

    /// <summary>Absent unless the console layer creates one.</summary>
    public PS4ApplicationSuspendController? suspendController;

    public void OnDeviceUnplugged() => signals.Fire(unplugged);

    public void OnDeviceError() => signals.Fire(unplugged);

    protected override void Start()
    {
        platform = CloudStorageManager.Platform;
        if (platform is not null)
        {
            platform.HeadsetUnmounted += OnDeviceUnplugged;
            platform.ApplicationPaused += OnApplicationPaused;
        }
    }

    protected override void OnDestroy()
    {
        if (platform is not null)
        {
            platform.HeadsetUnmounted -= OnDeviceUnplugged;
            platform.ApplicationPaused -= OnApplicationPaused;
        }
    }

    protected override void Update()
    {
        if (suspendController?.Update() == true)
        {
            signals.Fire(suspended);
        }
    }

    /// <summary>Pausing suspends the game; resuming says nothing, the pause menu waits for the player.</summary>
    private void OnApplicationPaused(bool paused)
    {
        if (paused)
        {
            signals.Fire(suspended);
        }
    }
}
