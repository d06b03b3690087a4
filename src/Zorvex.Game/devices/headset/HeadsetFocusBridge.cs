using Zorvex.OculusQuest;

namespace Zorvex;

/// <summary>
/// On the desktop, losing the window's focus is taking the headset off: the virtual headset's unmount is passed
/// to the headset platform, which tells the game as the real headset's would.
/// </summary>
public sealed class HeadsetFocusBridge : Component
{
    public required VirtualHeadset headset;

    protected override void OnEnable() => headset.Unmounted += OnUnmounted;

    protected override void OnDisable() => headset.Unmounted -= OnUnmounted;

    private static void OnUnmounted() =>
        (CloudStorageManager.Platform as StandaloneHeadsetStandIn)?.RaiseHeadsetUnmounted();
}
