namespace Zorvex.Engine;

/// <summary>
/// A contact between two solid colliders, seen from one side: the other collider, the normal pointing towards
/// this side, the penetration in metres and the other side's velocity relative to this one (metres a second).
/// </summary>
public readonly record struct Collision(
    Collider Other, Collider Own, Vector3 Normal, float Depth, Vector3 RelativeVelocity);
