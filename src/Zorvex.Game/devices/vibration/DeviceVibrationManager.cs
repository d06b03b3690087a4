namespace Zorvex;

/// <summary>
/// Vibration by hand, behind one switch from the saved settings. Sits beside the <see cref="TrackedObjectManager"/>
/// and finds each hand's driver on the hand's node or above it; a hand without either is skipped.
/// </summary>
public sealed class DeviceVibrationManager : Component
{
    [Flags]
    public enum VibrationDevice
    {
        RightController = 1,
        LeftController = 2,
        All = 3,
    }

    private static DeviceVibrationManager? instance;
    private TrackedObjectManager? trackedObjectManager;

    static DeviceVibrationManager() => StaticServices.Register(() =>
    {
        instance = null;
        EnableVibration = false;
    });

    /// <summary>Off until the front end reads the saved settings.</summary>
    public static bool EnableVibration { get; set; }

    public static DeviceVibrationManager? Instance => instance.IsAlive() ? instance : null;

    public static void StartVibration(VibrationDevice device, float level, float duration)
    {
        if (!EnableVibration || Instance is not { } manager || manager.trackedObjectManager is not { } tracked)
        {
            return;
        }

        if ((device & VibrationDevice.RightController) != 0)
        {
            FindDriver(tracked.RightHand)?.StartVibration(level, duration);
        }

        if ((device & VibrationDevice.LeftController) != 0)
        {
            FindDriver(tracked.LeftHand)?.StartVibration(level, duration);
        }
    }

    protected override void Start()
    {
        if (Instance is not null)
        {
            return;
        }

        trackedObjectManager = Node.GetComponent<TrackedObjectManager>();
        instance = this;
    }

    private static IVibrationDevice? FindDriver(Node? hand)
    {
        for (var node = hand; node is not null; node = node.Parent)
        {
            if (node.GetComponent<IVibrationDevice>() is { } driver)
            {
                return driver;
            }
        }

        return null;
    }
}
