namespace Zorvex;

/// <summary>Marks the camera of a plain monitor of the tutorial scene; it has no behaviour of its own.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class TutorialSimpleMonitorCamera : Component;
