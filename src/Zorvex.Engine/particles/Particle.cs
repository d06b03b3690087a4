namespace Zorvex.Engine;

/// <summary>One live particle, in the system's simulation space; metres, seconds and degrees.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public float Rotation;
    public Color StartColor;
    public Color Color;
}
