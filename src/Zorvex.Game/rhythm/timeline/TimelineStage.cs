using Zorvex.Engine;

namespace Zorvex;

/// <summary>Marks the object that holds a stage's timelines; it has no data and does nothing.</summary>
public sealed class TimelineStage : Component;
