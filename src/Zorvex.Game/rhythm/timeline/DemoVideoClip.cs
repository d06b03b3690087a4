using Zorvex.Engine;

namespace Zorvex;

/// <summary>Holds a demo's video clip for whoever plays it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the title's demo videos")]
public sealed class DemoVideoClip : Component
{
    public VideoClip? clip;

    public VideoClip? Clip => clip;
}
