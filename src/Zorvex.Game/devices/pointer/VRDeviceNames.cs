namespace Zorvex.VRUtil;

/// <summary>Which headset runtime is loaded, by its device name; looked up once, on first use.</summary>
public static class VRDeviceNames
{
    public enum DeviceType
    {
        Uninitialized = -1,
        None = 0,
        Unknown = 1,
        Oculus = 2,
        OpenVR = 3,
        PlayStationVR = 4,
    }

    public static readonly string[] deviceNames = ["None", "Unknown", "Oculus", "OpenVR", "PlayStationVR"];

    /// <summary>The device name the virtual headset reports: it stands in for the standalone headset.</summary>
    public const string VirtualDeviceName = "Oculus";

    private static int deviceType = (int)DeviceType.Uninitialized;

    static VRDeviceNames() => StaticServices.Register(() => deviceType = (int)DeviceType.Uninitialized);

    /// <summary>The loaded device's name; with headset rendering on, the virtual headset's.</summary>
    public static Func<string> LoadedDeviceName { get; set; } = () => VirtualDeviceName;

    public static int GetDeviceType()
    {
        if (deviceType != (int)DeviceType.Uninitialized)
        {
            return deviceType;
        }

        if (!XRState.Enabled)
        {
            return deviceType = (int)DeviceType.None;
        }

        var index = Array.IndexOf(deviceNames, LoadedDeviceName());
        if (index >= 0)
        {
            deviceType = index;
        }

        return index;
    }

    public static string GetDeviceName(DeviceType type) => deviceNames[(int)type];

    public static void LoadDevice(DeviceType type) => deviceType = (int)type;
}
