namespace Zorvex;

/// <summary>
/// Follows a target on the chosen world axes, plus an offset in metres; the other axes keep their values.
/// </summary>
public sealed class FollowTargetWithAxis : Component
{
    public Node? Target;
    public Vector3 Offset;
    public bool AxisX = true;
    public bool AxisY = true;
    public bool AxisZ = true;

    protected override void Update()
    {
        if (!Target.IsAlive())
        {
            return;
        }

        var goal = Target.Position + Offset;
        var current = Node.Position;
        Node.Position = new Vector3(AxisX ? goal.X : current.X, AxisY ? goal.Y : current.Y, AxisZ ? goal.Z : current.Z);
    }
}
