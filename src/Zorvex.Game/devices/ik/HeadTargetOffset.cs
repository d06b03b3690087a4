namespace Zorvex;

/// <summary>Places a target above this node and ahead of it along its level forward, metres.</summary>
public sealed class HeadTargetOffset : Component
{
    public float heightOffset;
    public float horizontalForwardOffset;
    public Node? target;

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }

        var forward = Maths.NormalizeSafe(Node.Forward with { Y = 0f });
        target.Position = Node.Position + new Vector3(0f, heightOffset, 0f) + (forward * horizontalForwardOffset);
    }
}
