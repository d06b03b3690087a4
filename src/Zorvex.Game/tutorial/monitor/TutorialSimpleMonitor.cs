namespace Zorvex;

/// <summary>Marks a plain monitor of the tutorial scene; it has no behaviour of its own.</summary>
public sealed class TutorialSimpleMonitor : Component;
