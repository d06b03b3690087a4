namespace Zorvex.Engine;

/// <summary>Where a ray first met a collider: world point, outward surface normal and distance in metres.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
