namespace Zorvex;

/// <summary>
/// Whether headset rendering is on. The virtual headset turns it on, so the game takes the headset's road:
/// floor-level tracking space, the hand judge, no desktop eye-height lift.
/// </summary>
public static class XRState
{
    static XRState() => StaticServices.Register(() => Enabled = false);

    public static bool Enabled { get; set; }
}
