namespace Zorvex;

/// <summary>A tracked node's offset from where it was reset, for a stand-in that moves the same way elsewhere.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class LiraeIKRelativeTrackingNode : Component
{
    public Node? target;

    public Vector3 RelativePosition => target is null ? Vector3.Zero : target.Position - Node.Position;

    public Quaternion Rotation => target?.Rotation ?? Quaternion.Identity;

    public void Reset(Node tracked)
    {
        target = tracked;
        Node.Position = tracked.Position;
    }
}
