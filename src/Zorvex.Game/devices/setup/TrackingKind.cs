namespace Zorvex;

/// <summary>
/// How the player's body is tracked. The numbers are the configuration's tracking-type values, so the start-up
/// configuration converts to this one to one.
/// </summary>
public enum TrackingKind
{
    HandsTwoControllers = 0,
    HandsTwoTrackers = 1,
    HandsFeetFourTrackers = 2,
    HandsFeetWaistFiveTrackers = 3,
    GamePad = 4,
    GamePadTracking = 5,
    GamePadMotion = 6,
    DummyTrackers = 100001,
}
