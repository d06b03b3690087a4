namespace Zorvex;

/// <summary>Copies a controller's pose every frame, when it has one.</summary>
public sealed class VRTKControllerTransform : Component
{
    public Node? target;

    protected override void Update()
    {
        if (target.IsAlive())
        {
            Node.SetWorldPose(target.Position, target.Rotation);
        }
    }
}
