/*
 * Takes the target's world position and rotation in Update; without a live target the node keeps
 * its last pose.
 */
namespace Zorvex;

/// <summary>Copies a target's pose every frame.</summary>
public sealed class TrackingNode : Component
{
    public Node? target;

    public void ResetTarget(Node? node) => target = node;

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Node.SetWorldPose(target.Position, target.Rotation);
        }
    }
}
