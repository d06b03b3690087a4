namespace Zorvex;

/// <summary>
/// Keeps pace with the host along z, smoothed over her last few frames, at a fixed x and height: a camera
/// dolly or a prop that travels with her.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class FollowMainCharacter : Component
{
    public Node? target;
    public float offsetZ;
    public float positionY;
    public float positionX;

    /// <summary>Frames of the target's z averaged.</summary>
    public int bufferSize = 10;

    private readonly Queue<float> buffer = new();
    private float sum;

    protected override void LateUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        buffer.Enqueue(target.Position.Z);
        sum += target.Position.Z;
        while (buffer.Count > Math.Max(1, bufferSize))
        {
            sum -= buffer.Dequeue();
        }

        Node.Position = new Vector3(positionX, positionY, (sum / buffer.Count) + offsetZ);
    }
}
