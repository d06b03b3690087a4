namespace Zorvex;

/// <summary>
/// Follows a source on every physics step: halfway there each step, or at once after a jump faster than
/// <see cref="JumpSpeed"/>; turning at most <see cref="TurnDegreesPerSecond"/>.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "a physics-step follower; the hand colliders ride on the avatar's bones")]
public sealed class InterpolateTransform : Component
{
    /// <summary>Metres a second beyond which the node jumps instead of easing.</summary>
    public const float JumpSpeed = 2f;

    public const float TurnDegreesPerSecond = 180f;

    private Node? sourceTransform;

    public void SetSourceTransform(Node source)
    {
        sourceTransform = source;
        Node.SetWorldPose(source.Position, source.Rotation);
    }

    protected override void FixedUpdate()
    {
        if (sourceTransform is null)
        {
            return;
        }

        var step = Time.FixedDeltaTime;
        var target = sourceTransform.Position;
        Node.Position = Vector3.Distance(Node.Position, target) > JumpSpeed * step
            ? target
            : Vector3.Lerp(Node.Position, target, 0.5f);
        Node.Rotation = Maths.RotateTowards(Node.Rotation, sourceTransform.Rotation, TurnDegreesPerSecond * step);
    }
}
