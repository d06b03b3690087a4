namespace Zorvex.Env;

/// <summary>What the platform's tracking offers.</summary>
public static class Device
{
    /// <summary>The tracking origin is on the floor everywhere but the console headset.</summary>
    public static bool IsEnableFloorTracking => true;
}
