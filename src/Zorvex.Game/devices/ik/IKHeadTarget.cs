namespace Zorvex;

/// <summary>Takes a target's pose raised by an offset, metres; in the update, so the IK sees it this frame.</summary>
public sealed class IKHeadTarget : Component
{
    public Node? target;
    public float yOffset;

    protected override void Update()
    {
        if (target is not null)
        {
            Node.SetWorldPose(target.Position + new Vector3(0f, yOffset, 0f), target.Rotation);
        }
    }
}
