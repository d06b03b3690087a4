/*
 * Saves the open store on both pause and resume while enabled, and once more on destruction; with
 * no store open, each of these does nothing.
 */
using Zorvex.OculusQuest;

namespace Zorvex;

/// <summary>Writes the save store again when the application pauses, resumes or quits.</summary>
public sealed class PreferenceStoreQuitListener : Component
{
    protected override void OnEnable()
    {
        // Without a platform there is nothing to subscribe to, so only OnDestroy saves.
        if (CloudStorageManager.Platform is { } platform)
        {
            platform.ApplicationPaused += OnApplicationPaused;
        }
    }

    protected override void OnDisable()
    {
        if (CloudStorageManager.Platform is { } platform)
        {
            platform.ApplicationPaused -= OnApplicationPaused;
        }
    }

    protected override void OnDestroy() => StorageCore.Store?.Save();

    private void OnApplicationPaused(bool paused) => StorageCore.Store?.Save();
}
