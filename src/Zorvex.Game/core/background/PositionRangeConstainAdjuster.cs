namespace Zorvex;

/// <summary>
/// Keeps a character's node inside a box around its root node by moving this object against the excess,
/// exactly by the amount the node goes beyond the box on each axis.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage background scenes: holding a character's body in a box round its seat")]
public sealed class PositionRangeConstainAdjuster : Component
{
    /// <summary>Metres on each side of the root node.</summary>
    public Vector3 range = new(0.5f);

    public string rootNodeName = "";
    public string targetNodeName = "";

    private Node? rootTransform;
    private Node? targetTransform;
    private Vector3 initialLocalPosition;

    /// <summary>Called when the character's body has been made.</summary>
    public void OnBodyCreated(Node body)
    {
        rootTransform = body.FindNode(rootNodeName);
        targetTransform = body.FindNode(targetNodeName);
    }

    protected override void Awake() => initialLocalPosition = Node.LocalPosition;

    protected override void Update()
    {
        if (!rootTransform.IsAlive() || !targetTransform.IsAlive())
        {
            return;
        }

        var excursion = targetTransform.Position - rootTransform.Position;
        Node.LocalPosition = new Vector3(
            Adjust(excursion.X, range.X, initialLocalPosition.X),
            Adjust(excursion.Y, range.Y, initialLocalPosition.Y),
            Adjust(excursion.Z, range.Z, initialLocalPosition.Z));
    }

    private static float Adjust(float excursion, float limit, float initial) => excursion > limit
        ? initial - (excursion - limit)
        : excursion < -limit ? initial + (-excursion - limit) : initial;
}
