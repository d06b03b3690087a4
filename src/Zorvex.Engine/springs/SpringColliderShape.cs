namespace Zorvex.Engine;

public enum SpringColliderShape
{
    Sphere = 0,

    /// <summary>A sphere swept from <see cref="SpringCollider.Center"/> to <see cref="SpringCollider.Tail"/>.</summary>
    Capsule = 1,
}
