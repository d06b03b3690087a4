namespace Zorvex.Engine;

/// <summary>The emitter's volume and spread; sizes are in the node's local units, angles in degrees.</summary>
public sealed class ParticleShape
{
    public ParticleShapeKind Kind { get; set; } = ParticleShapeKind.Cone;

    /// <summary>Sphere, cone base and ring radius.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>The cone's half angle at its rim, 0 (a tube) to under 90.</summary>
    public float Angle { get; set; } = 25f;

    /// <summary>Edge lengths of the box.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    internal void Sample(ref ParticleRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ParticleShapeKind.Sphere:
                direction = random.OnSphere();
                position = direction * (Radius * MathF.Cbrt(random.Next()));
                return;
            case ParticleShapeKind.Cone:
                var spot = random.InDisc();
                var spread = MathF.Tan(Math.Clamp(Angle, 0f, 89f) * Maths.Deg2Rad);
                position = new Vector3(spot * Radius, 0f);
                direction = Vector3.Normalize(new Vector3(spot * spread, 1f));
                return;
            case ParticleShapeKind.Box:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f))
                    * BoxSize;
                direction = Vector3.UnitZ;
                return;
            case ParticleShapeKind.CircleEdge:
                var angle = random.Next() * MathF.Tau;
                direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
                position = direction * Radius;
                return;
            default:
                position = Vector3.Zero;
                direction = Vector3.UnitZ;
                return;
        }
    }
}
