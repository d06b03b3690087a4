namespace Zorvex.VRUtil;

/// <summary>The kind of device an <see cref="ITrackedObject"/> is.</summary>
public enum TrackedDeviceType
{
    Controller = 0,
    Tracker = 1,
    GamepadLocator = 2,
}
