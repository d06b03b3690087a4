namespace Zorvex;

/// <summary>
/// A mirror's camera: it looks back along the opposite of the eye's forward direction, world up as up.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: the port has no mirror")]
public sealed class MirrorCamera : Component
{
    public Node? eye;

    protected override void Update()
    {
        if (eye.IsAlive())
        {
            Node.Rotation = Maths.LookRotation(-eye.Forward, Vector3.UnitY);
        }
    }
}
