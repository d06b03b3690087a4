namespace Zorvex.Engine;

/// <summary>Where particles are born and which way they first fly, in the system's local space.</summary>
public enum ParticleShapeKind
{
    /// <summary>At the node's origin, along +z.</summary>
    Point = 0,

    /// <summary>Inside a ball, flying outwards.</summary>
    Sphere = 1,

    /// <summary>On a disc across +z, flying along +z spread up to the cone's half angle at the rim.</summary>
    Cone = 2,

    /// <summary>Inside a box, flying along +z.</summary>
    Box = 3,

    /// <summary>On a ring in the xy plane, flying outwards from its centre.</summary>
    CircleEdge = 4,
}
