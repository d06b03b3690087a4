/*
 * The static queries answer from one shared instance and fall back to fixed values when it is not
 * alive. GetControllerTransform is the base: GetPose reads its node, GetPointerRootDeviceType
 * compares the heights of two such nodes, and GetPointerRootControllerTransform turns that choice
 * back into a node. Callers such as CustomRayController take null to mean that no controller
 * points.
 */
namespace Zorvex.Porting.PS4;

/// <summary>
/// The console's motion controllers. Without the console nothing registers a manager and no device connects:
/// every query reports "not ready", trigger presses are false and vibration answers -1.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class MoveControllerManager : Component
{
    /// <summary>
    /// The values double as indexes into controllerTransformObjects, so None must stay last and
    /// outside the real devices.
    /// </summary>
    public enum DeviceType
    {
        Primary = 0,
        Secondary = 1,
        None = 2,
    }

    public const int HandleNone = -1;
    /// <summary>
    /// Three enum values less None gives 2.
    /// </summary>
    public static readonly int DeviceCount = Enum.GetValues<DeviceType>().Length - 1;
    public static readonly Vector3 UnasignedPosition = Vector3.Zero;
    public static readonly Quaternion UnasignedRotation = Quaternion.Identity;

    public sealed class Device
    {
        public int handle = HandleNone;
        public DeviceType deviceType;

        public int DeviceIndex => deviceType == DeviceType.Primary ? 0 : 1;

        public bool GetTriggerDown() => false;

        public int SetVibration(int motorStrength) => -1;

        /// <summary>
        /// The out values are set even though the result is false, so callers must test the result
        /// before using them.
        /// </summary>
        public bool GetTransform(out Vector3 position, out Quaternion rotation)
        {
            position = UnasignedPosition;
            rotation = UnasignedRotation;
            return false;
        }

        /// <summary>Tries to connect while it has no handle; nothing connects without the console.</summary>
        public void Update()
        {
        }

        public void UpdateTrackingStatus()
        {
        }
    }

    private static MoveControllerManager? instance;

    static MoveControllerManager() => StaticServices.Register(() => instance = null);

    public Device[] devices = [];
    public Node?[] controllerTransformObjects = [];

    /// <summary>
    /// The liveness test must come first, because Find reads the instance without checking it.
    /// </summary>
    public static bool IsReady(DeviceType type) =>
        instance.IsAlive() && Find(type) is { } device && device.handle != HandleNone;

    public static bool GetTriggerDown(DeviceType type) => false;

    public static int SetVibration(DeviceType type, int motorStrength) => -1;

    public static Node? GetControllerTransform(DeviceType type)
    {
        // None is refused here, since its value 2 would otherwise pick a third array entry if
        // there were one.
        if (!instance.IsAlive() || type == DeviceType.None)
        {
            return null;
        }

        var index = (int)type;
        // An array shorter than the index gives null instead of throwing.
        return index < instance.controllerTransformObjects.Length ? instance.controllerTransformObjects[index] : null;
    }

    public static bool GetPose(DeviceType type, out Vector3 position, out Quaternion rotation)
    {
        // Set before the lookup, so a false result leaves zero position and identity rotation.
        position = UnasignedPosition;
        rotation = UnasignedRotation;
        if (GetControllerTransform(type) is not { } node)
        {
            return false;
        }

        (position, rotation) = (node.Position, node.Rotation);
        return true;
    }

    /// <summary>The controller that points in menus: the higher one when both are there.</summary>
    public static DeviceType GetPointerRootDeviceType()
    {
        var primary = GetControllerTransform(DeviceType.Primary);
        // Without a primary that has a node and a handle the answer is None, whatever the
        // secondary's state.
        if (primary is null || !IsReady(DeviceType.Primary))
        {
            return DeviceType.None;
        }

        var secondary = GetControllerTransform(DeviceType.Secondary);
        if (secondary is null)
        {
            return DeviceType.Primary;
        }

        // The comparison is strict, so equal heights keep the primary: 1.2 against 1.2 gives
        // Primary, and a secondary at 1.3 wins.
        return secondary.Position.Y > primary.Position.Y ? DeviceType.Secondary : DeviceType.Primary;
    }

    /// <summary>
    /// When nothing points, None passes through GetControllerTransform and comes out as null.
    /// </summary>
    public static Node? GetPointerRootControllerTransform() => GetControllerTransform(GetPointerRootDeviceType());

    /// <summary>
    /// Returns the first device of the type, or null; the caller must have checked that the
    /// instance is alive.
    /// </summary>
    private static Device? Find(DeviceType type)
    {
        foreach (var device in instance!.devices)
        {
            if (device.deviceType == type)
            {
                return device;
            }
        }

        return null;
    }
}
