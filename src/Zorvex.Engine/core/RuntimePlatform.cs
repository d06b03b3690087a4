namespace Zorvex.Engine;

/// <summary>What the game runs on, as components that serve one platform only compare it.</summary>
public enum RuntimePlatform
{
    Unknown = 0,
    Linux = 1,
    Windows = 2,
    MacOS = 3,

    /// <summary>A standalone headset: a phone-class processor, so the heaviest effects are left out there.</summary>
    StandaloneHeadset = 4,

    Console = 5,
}

/// <summary>The running platform, from the operating system; a host for another device sets it once at start.</summary>
public static class Platform
{
    private static RuntimePlatform current = FromOperatingSystem();

    static Platform()
    {
        StaticServices.Register(static () => current = FromOperatingSystem());
    }

    public static RuntimePlatform Current
    {
        get => current;
        set => current = value;
    }

    private static RuntimePlatform FromOperatingSystem()
    {
        if (OperatingSystem.IsLinux())
        {
            return RuntimePlatform.Linux;
        }

        if (OperatingSystem.IsWindows())
        {
            return RuntimePlatform.Windows;
        }

        return OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS : RuntimePlatform.Unknown;
    }
}
