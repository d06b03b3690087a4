using Zorvex.Engine;

namespace Zorvex;

/// <summary>On a root object of a stage's background scene: the timelines it plays on the stage's measures.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage timelines: the port authors no timeline yet")]
public sealed class BgSceneTimelineSettings : Component
{
    public TimelineData[] timelines = Array.Empty<TimelineData>();
}
