namespace Zorvex.Engine;

/// <summary>
/// Ready-made effects, each a node placed in the world with a particle system that starts at once and its
/// renderer. They play once and end, so a pool can tell when they are done from
/// <see cref="ParticleSystem.IsAlive"/>.
/// </summary>
public static class ParticleEffects
{
    private static readonly Color Gold = Color.FromHex(0xFFD66B);
    private static readonly Color Ash = Color.FromHex(0x9A98A6, 0.55f);

    /// <summary>A quick pop of golden sparks that fall and wink out: a catch, a hit, a reward.</summary>
    public static ParticleSystem SparkleBurst(World world, Vector3 position, Node? parent = null)
    {
        var node = world.CreateNode("Sparkle Burst", parent);
        node.Position = position;
        var system = node.Add(new ParticleSystem
        {
            Duration = 1f,
            Loop = false,
            StartLifetime = MinMaxFloat.Between(0.35f, 0.8f),
            StartSpeed = MinMaxFloat.Between(2f, 5f),
            StartSize = MinMaxFloat.Between(0.04f, 0.1f),
            StartColor = MinMaxColor.Between(Gold, Color.White),
            GravityModifier = 0.4f,
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 64,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, 40) },
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = 0.05f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.2f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Stretched,
            SpeedScale = 0.04f,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
        return system;
    }

    /// <summary>A soft grey puff that swells, drifts up and thins away: a landing, a vanishing, a blown fuse.</summary>
    public static ParticleSystem SmokePuff(World world, Vector3 position, Node? parent = null)
    {
        var node = world.CreateNode("Smoke Puff", parent);
        node.Position = position;

        // The cone opens along +z; turned to open upwards.
        node.Rotation = Maths.FromEuler(-90f, 0f, 0f);
        var system = node.Add(new ParticleSystem
        {
            Duration = 0.5f,
            Loop = false,
            StartLifetime = MinMaxFloat.Between(1.2f, 2f),
            StartSpeed = MinMaxFloat.Between(0.3f, 0.9f),
            StartSize = MinMaxFloat.Between(0.35f, 0.7f),
            StartRotation = MinMaxFloat.Between(0f, 360f),
            StartColor = Ash,
            GravityModifier = -0.02f,
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 32,
            RateOverTime = 12f,
            Bursts = new[] { new ParticleBurst(0f, 10) },
            Shape = { Kind = ParticleShapeKind.Cone, Radius = 0.15f, Angle = 35f },
            VelocityOverLifetime = new Vector3(0f, 0.25f, 0f),
            SizeOverLifetime = LifetimeCurve.Linear(0.6f, 1.8f),
            ColorOverLifetime = new ColorGradient(
                new[] { new GradientColorKey(Color.White, 0f) },
                new[] { new GradientAlphaKey(0f, 0f), new GradientAlphaKey(1f, 0.15f), new GradientAlphaKey(0f, 1f) }),
        });
        node.Add(new ParticleRenderer
        {
            Material = ParticleMaterials.Blended(ParticleTextures.SoftDot),
            SortByDistance = true,
        });
        return system;
    }
}
