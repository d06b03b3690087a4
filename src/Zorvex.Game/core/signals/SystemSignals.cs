namespace Zorvex;

/// <summary>Headset, controller and application events; process-wide, declared at start-up.</summary>
public static class SystemSignals
{
    public enum TrackingQuality
    {
        None = 0,
        NotVisible = 1,
        Partial = 2,
        Full = 3,
    }

    public sealed class HmdUnplugged;

    public sealed class HmdTrackingQualityChanged
    {
        public TrackingQuality quality;
    }

    public sealed class ControllerError;

    public sealed class ApplicationSuspended;

    /// <summary>A device event came while a stage loaded; sent once the stage is up.</summary>
    public sealed class LoadEndWithDeviceError;

    public sealed class RequestPauseForLoadingError;
}
