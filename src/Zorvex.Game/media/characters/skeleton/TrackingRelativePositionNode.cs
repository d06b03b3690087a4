namespace Zorvex;

/// <summary>Moves as a tracked node moves since its reset, from a base position of its own.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class TrackingRelativePositionNode : Component
{
    public LiraeIKRelativeTrackingNode? relativeTrackingNode;
    public Vector3 basePosition;

    public void Reset(Vector3 position, Quaternion rotation)
    {
        basePosition = position;
        Node.Position = position;
        Node.Rotation = rotation;
    }

    protected override void Update()
    {
        if (relativeTrackingNode is not null)
        {
            Node.Position = relativeTrackingNode.RelativePosition + basePosition;
            Node.Rotation = relativeTrackingNode.Rotation;
        }
    }
}
