using System.Numerics;

namespace Zorvex.Network;

/// <summary>
/// An IK target that follows received poses smoothly: small gaps close at a capped speed, large ones (a late or
/// lost record, a teleport) are jumped at once.
/// </summary>
public sealed class TrackingTargetTransform : Component
{
    /// <summary>Metres per second.</summary>
    public const float positionLerpSpeed = 1.3f;

    /// <summary>Degrees per second.</summary>
    public const float rotationLerpSpeed = 200.0f;

    /// <summary>Metres: at this distance or more the target jumps.</summary>
    public const float skipLerpPositionDist = 0.6f;

    /// <summary>Degrees: at this angle or more the target jumps.</summary>
    public const float skipLerpRotationDiff = 45.0f;

    public Vector3 destinationPosition;
    public Quaternion destinationRotation = Quaternion.Identity;

    /// <summary>Places the target at once, and makes that its destination.</summary>
    public void SetTransform(Vector3 position, Quaternion rotation)
    {
        destinationPosition = position;
        destinationRotation = rotation;
        Node.SetWorldPose(position, rotation);
    }

    public void SetLerpDestination(Vector3 position, Quaternion rotation)
    {
        destinationPosition = position;
        destinationRotation = rotation;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var position = Node.Position;
        var distance = Vector3.Distance(position, destinationPosition);
        var nextPosition = distance >= skipLerpPositionDist
            ? destinationPosition
            : Maths.MoveTowards(position, destinationPosition, positionLerpSpeed * dt);
        var rotation = Node.Rotation;
        var angle = Maths.Angle(rotation, destinationRotation);
        var nextRotation = angle >= skipLerpRotationDiff
            ? destinationRotation
            : Maths.RotateTowards(rotation, destinationRotation, rotationLerpSpeed * dt);
        Node.SetWorldPose(nextPosition, nextRotation);
    }
}
