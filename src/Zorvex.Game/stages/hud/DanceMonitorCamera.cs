namespace Zorvex;

/// <summary>A live-camera rig that stages may keep; it removes its own object when it starts.</summary>
[Unplaced(UnplacedReason.Dormant, "a development aid, left out of every shipped scene")]
public sealed class DanceMonitorCamera : Component
{
    protected override void Start() => Destroy(Node);
}
