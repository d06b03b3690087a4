namespace Zorvex;

/// <summary>
/// Moves its object under another parent when created, keeping its world pose or landing at the parent.
/// </summary>
public sealed class ParentingOnAwake : Component
{
    public Node? parent;
    public bool worldPositionStays;

    protected override void Awake()
    {
        if (parent is null)
        {
            return;
        }

        Node.SetParent(parent, worldPositionStays);
        if (!worldPositionStays)
        {
            Node.LocalPosition = Vector3.Zero;
        }
    }
}
