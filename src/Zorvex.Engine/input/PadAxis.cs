namespace Zorvex.Engine;

/// <summary>
/// A gamepad axis. Sticks read -1..1 with +x right and +y up (hosts flip devices that report y down);
/// triggers read 0 released to 1 fully pulled.
/// </summary>
public enum PadAxis
{
    LeftX = 0,
    LeftY = 1,
    RightX = 2,
    RightY = 3,
    LeftTrigger = 4,
    RightTrigger = 5,
}
