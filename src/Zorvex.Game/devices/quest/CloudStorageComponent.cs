/*
 * Subscribes to the platform's pause event for the component's lifetime and, on resume, has
 * CloudStorageManager write its pending request, if one is flagged.
 */
namespace Zorvex.OculusQuest;

/// <summary>Writes a held-back storage request when the application comes back from a pause.</summary>
[Unplaced(UnplacedReason.Dormant, "the standalone headset's platform layer; the desktop runtime has no such service")]
public sealed class CloudStorageComponent : Component
{
    private IHeadsetPlatform? platform;

    protected override void Start()
    {
        platform = CloudStorageManager.Platform;
        if (platform is not null)
        {
            platform.ApplicationPaused += OnApplicationPaused;
        }
    }

    protected override void OnDestroy()
    {
        // Unsubscribes from the instance kept at Start, since the static Platform property may
        // have changed by then.
        if (platform is not null)
        {
            platform.ApplicationPaused -= OnApplicationPaused;
        }
    }

    private static void OnApplicationPaused(bool paused)
    {
        if (!paused)
        {
            CloudStorageManager.WriteDataOnHold();
        }
    }
}
