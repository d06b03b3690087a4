namespace Zorvex.Content;

/// <summary>
/// The particle pieces the battle's effects are put together from. Every piece is additive light that opens
/// with a burst and dies out; none loops unless it is a glow that its owner switches off.
/// </summary>
public static class EffectParts
{
    /// <summary>A bright ball that flares and shrinks: the heart of every flash.</summary>
    public static ParticleSystem Flare(Node parent, string name, Color color, float size, float seconds)
    {
        var node = parent.AddChild(name);
        var system = node.Add(new ParticleSystem
        {
            Duration = seconds,
            Loop = false,
            StartLifetime = seconds,
            StartSpeed = 0f,
            StartSize = size,
            StartColor = color,
            SimulationSpace = SimulationSpace.Local,
            MaxParticles = 2,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, 1) },
            Shape = { Kind = ParticleShapeKind.Point },
            SizeOverLifetime = new LifetimeCurve(new Vector2(0f, 0.6f), new Vector2(0.15f, 1f), new Vector2(1f, 0.2f)),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        Additive(node);
        return system;
    }

    /// <summary>Sparks thrown out in every direction, drawn out along their flight, falling as they fade.</summary>
    public static ParticleSystem Sparks(Node parent, string name, Color color, int count, float speed,
        float seconds = 0.5f)
    {
        var node = parent.AddChild(name);
        var system = node.Add(new ParticleSystem
        {
            Duration = seconds,
            Loop = false,
            StartLifetime = MinMaxFloat.Between(seconds * 0.5f, seconds),
            StartSpeed = MinMaxFloat.Between(speed * 0.4f, speed),
            StartSize = MinMaxFloat.Between(0.03f, 0.08f),
            StartColor = MinMaxColor.Between(color, Color.White),
            GravityModifier = 0.5f,
            SimulationSpace = SimulationSpace.World,
            MaxParticles = count + 8,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, count) },
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = 0.05f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.1f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Stretched,
            SpeedScale = 0.05f,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
        return system;
    }

    /// <summary>A ring that spreads flat from the centre, facing +z: a shock front.</summary>
    public static ParticleSystem Ring(Node parent, string name, Color color, int count, float speed, float seconds)
    {
        var node = parent.AddChild(name);
        var system = node.Add(new ParticleSystem
        {
            Duration = seconds,
            Loop = false,
            StartLifetime = seconds,
            StartSpeed = speed,
            StartSize = 0.12f,
            StartColor = color,
            SimulationSpace = SimulationSpace.Local,
            MaxParticles = count + 4,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, count) },
            Shape = { Kind = ParticleShapeKind.CircleEdge, Radius = 0.05f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.4f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Stretched,
            SpeedScale = 0.08f,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
        return system;
    }

    /// <summary>A steady glow of overlapping soft dots, for as long as its emission stays on.</summary>
    public static ParticleSystem Glow(Node parent, string name, Color color, float size, float rate = 30f)
    {
        var node = parent.AddChild(name);
        var system = node.Add(new ParticleSystem
        {
            Duration = 1f,
            Loop = true,
            StartLifetime = MinMaxFloat.Between(0.12f, 0.25f),
            StartSpeed = 0f,
            StartSize = MinMaxFloat.Between(size * 0.7f, size),
            StartColor = color,
            SimulationSpace = SimulationSpace.Local,
            MaxParticles = 24,
            RateOverTime = rate,
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = size * 0.1f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.5f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        Additive(node);
        return system;
    }

    /// <summary>Motes left in the air behind a moving node, hanging where they were born.</summary>
    public static ParticleSystem Wake(Node parent, string name, Color color, float size, float rate)
    {
        var node = parent.AddChild(name);
        var system = node.Add(new ParticleSystem
        {
            Duration = 1f,
            Loop = true,
            StartLifetime = MinMaxFloat.Between(0.15f, 0.35f),
            StartSpeed = MinMaxFloat.Between(0.1f, 0.6f),
            StartSize = MinMaxFloat.Between(size * 0.4f, size),
            StartColor = MinMaxColor.Between(color, Color.White),
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 96,
            RateOverTime = rate,
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = size * 0.5f },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        Additive(node);
        return system;
    }

    /// <summary>A ribbon of light behind a moving node, white at its head and fading into its colour.</summary>
    public static TrailRenderer Streak(Node parent, string name, Color color, float width, float seconds)
    {
        var node = parent.AddChild(name);
        return node.Add(new TrailRenderer
        {
            Lifetime = seconds,
            MinVertexDistance = 0.04f,
            StartWidth = width,
            EndWidth = 0f,
            StartColor = Color.White,
            EndColor = color.WithAlpha(0f),
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot, color),
        });
    }

    private static void Additive(Node node) => node.Add(new ParticleRenderer
    {
        Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
    });
}
