namespace Zorvex;

/// <summary>Marks the camera of a plain monitor of the tutorial scene; it has no behaviour of its own.</summary>
public sealed class TutorialSimpleMonitorCamera : Component;
