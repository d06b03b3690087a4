using Zorvex.Engine;

namespace Zorvex;

/// <summary>Marks the object that holds a stage's timelines; it has no data and does nothing.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "a marker with no behaviour, for the object of its name in its scene")]
public sealed class TimelineStage : Component;
