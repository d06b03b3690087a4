namespace Zorvex;

/// <summary>
/// Patrols its nodes in turn at a steady speed; the point it heads for slides from the last node to the next
/// instead of jumping, so it rounds each corner.
/// </summary>
public sealed class NodeRoundAnimation : Component
{
    public Node[] targetNodes = Array.Empty<Node>();

    /// <summary>Metres a second.</summary>
    public float velocity;

    /// <summary>How fast the aim slides to the next node, per second.</summary>
    public float lerpSpeed;

    /// <summary>Metres from a node at which the next becomes the target.</summary>
    public float reachRange;

    private Vector3 currentTargetPosition;
    private Vector3 prevTargetPosition;
    private float lerpParam;
    private int targetIndex;

    public int TargetIndex => targetIndex;

    protected override void Start()
    {
        if (targetNodes.Length == 0)
        {
            return;
        }

        currentTargetPosition = prevTargetPosition = targetNodes[0].Position;
        lerpParam = 1f;
        targetIndex = 0;
    }

    protected override void Update()
    {
        if (targetNodes.Length == 0)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Vector3 aim;
        if (lerpParam < 1f)
        {
            lerpParam = MathF.Min(1f, lerpParam + (dt * lerpSpeed));
            aim = Vector3.Lerp(prevTargetPosition, currentTargetPosition, lerpParam);
        }
        else
        {
            aim = currentTargetPosition;
        }

        Node.Position += Maths.NormalizeSafe(aim - Node.Position) * (velocity * dt);
        if (Vector3.Distance(Node.Position, currentTargetPosition) < reachRange)
        {
            prevTargetPosition = currentTargetPosition;
            lerpParam = 0f;
            targetIndex = targetIndex + 1 >= targetNodes.Length ? 0 : targetIndex + 1;
            currentTargetPosition = targetNodes[targetIndex].Position;
        }
    }
}
