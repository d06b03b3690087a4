namespace Zorvex.Engine;

/// <summary>A small, fast xorshift generator owned by one particle system, seeded from the world's.</summary>
internal struct ParticleRandom
{
    private uint state;

    public ParticleRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + ((max - min) * Next());

    /// <summary>A direction uniform over the unit sphere.</summary>
    public Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        var angle = Next() * MathF.Tau;
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }

    /// <summary>A point uniform over the unit disc in the xy plane.</summary>
    public Vector2 InDisc()
    {
        var radius = MathF.Sqrt(Next());
        var angle = Next() * MathF.Tau;
        return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
    }
}
