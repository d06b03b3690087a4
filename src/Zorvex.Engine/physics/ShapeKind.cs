namespace Zorvex.Engine;

/// <summary>The three collider shapes.</summary>
public enum ShapeKind
{
    Sphere = 0,
    Box = 1,
    Capsule = 2,
}
