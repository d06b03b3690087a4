namespace Zorvex;

/// <summary>
/// Makes a target root follow a tracked device. It runs in the update, after the devices have moved and before
/// the IK solves, so the avatar never lags its hands by a frame.
/// </summary>
public sealed class IKFollow : Component
{
    public Node? target;

    public void SetTargetTransform(Node? node) => target = node;

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Node.SetWorldPose(target.Position, target.Rotation);
        }
    }
}
