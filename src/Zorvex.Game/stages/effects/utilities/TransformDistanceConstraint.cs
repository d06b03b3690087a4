namespace Zorvex;

/// <summary>Keeps a target within <see cref="limit"/> metres of its object, pulling it in along the same line.</summary>
public sealed class TransformDistanceConstraint : Component
{
    public Node? target;

    public float limit;

    public void SetConstraintTarget(Node? value, float distance)
    {
        target = value;
        limit = distance;
    }

    protected override void Update()
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        var from = Node.Position;
        var offset = target.Position - from;
        if (offset.Length() > limit)
        {
            target.Position = from + (Vector3.Normalize(offset) * limit);
        }
    }
}
