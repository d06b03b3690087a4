namespace Zorvex;

/// <summary>Sits at its parent's place with the height scaled and raised: y = parent y × scale + offset.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing writes its scale; the tree's targets need no lift")]
public sealed class IKTargetHeightOffset : Component
{
    public float yOffset = 0.05f;

    public float Scale { get; set; } = 1f;

    protected override void Update()
    {
        if (Node.Parent is { } parent)
        {
            var p = parent.Position;
            Node.Position = new Vector3(p.X, (p.Y * Scale) + yOffset, p.Z);
        }
    }
}
