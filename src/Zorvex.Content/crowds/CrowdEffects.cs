namespace Zorvex.Content;

/// <summary>
/// The crowd's effects, each a template the pools and members spawn: the appear flash, the blob shadow, a
/// captive's spell, the rescue's foot trail, a failed rescue's puff and the two hits of the rescue beam.
/// </summary>
public static class CrowdEffects
{
    private static readonly Color Teal = Color.FromHex(0x5FF2E4);
    private static readonly Color Amber = Color.FromHex(0xFFB23E);
    private static readonly Color Acid = Color.FromHex(0x9DFF3A);
    private static readonly Color Magenta = Color.FromHex(0xFF3FA4);

    private static readonly Lazy<Mesh> ShadowMesh = new(() => Primitives.Quad(0.75f));

    private static readonly Lazy<Material> ShadowMaterial = new(() =>
    {
        var material = ParticleMaterials.Blended(ParticleTextures.SoftDot, Color.FromHex(0x05030C, 0.7f));
        material.Name = "crowd-shadow";
        return material;
    });

    /// <summary>The sparks of one appear flash.</summary>
    public static readonly Prefab TeleportBurst = new("TeleportBurst", (world, parent) =>
    {
        var node = world.CreateNode("TeleportBurst", parent);
        node.LocalRotation = Maths.FromEuler(-90f, 0f, 0f);
        Sparks(node, "Column", Teal, Amber, count: 36, speed: (1.5f, 4f), lifetime: (0.3f, 0.7f),
            ParticleShapeKind.Cone, radius: 0.35f, angle: 4f);
        var ring = node.AddChild("Ring");
        Sparks(ring, "Ring", Color.White, Teal, count: 24, speed: (1.2f, 2f), lifetime: (0.2f, 0.4f),
            ParticleShapeKind.CircleEdge, radius: 0.3f, angle: 0f);
        return node;
    });

    /// <summary>A flash of teal and amber sparks from the floor up a figure's height, a beat long.</summary>
    public static readonly Prefab Teleport = new("TeleportEffect", (world, parent) =>
    {
        var node = world.CreateNode("TeleportEffect", parent);
        node.Add(new TeleportEffect { footParticle = TeleportBurst });
        return node;
    });

    /// <summary>
    /// A blob shadow's place: a quad lying flat on the floor under a figure. The shadow provider draws every quad
    /// in use in one call with <see cref="ShadowBatch"/>.
    /// </summary>
    public static readonly Prefab ShadowQuad = new("QuadShadow", (world, parent) =>
    {
        var node = world.CreateNode("QuadShadow", parent);
        node.Add(new QuadShadow());
        var quad = node.AddChild(QuadShadowProvider.QuadNodeName);
        quad.LocalRotation = Maths.FromEuler(90f, 0f, 0f);
        return node;
    });

    /// <summary>The renderer that draws all the blob shadows in use: soft dark dots.</summary>
    public static InstancedMeshRenderer ShadowBatch() => new()
    {
        Mesh = ShadowMesh.Value,
        Material = ShadowMaterial.Value,
        CastShadows = false,
    };

    /// <summary>Green motes rising round the inside of a cage: the Gruum's spell on its captives.</summary>
    public static readonly Prefab CageSpell = new("CageSpell", (world, parent) =>
    {
        var node = world.CreateNode("CageSpell", parent);
        node.LocalRotation = Maths.FromEuler(-90f, 0f, 0f);
        var system = Sparks(node, "Spell", Acid, Acid * 0.6f, count: 0, speed: (0.4f, 0.9f), lifetime: (1.5f, 2.5f),
            ParticleShapeKind.Cone, radius: 1.1f, angle: 0f);
        system.Loop = true;
        system.RateOverTime = 14f;
        system.StartSize = MinMaxFloat.Between(0.05f, 0.12f);
        return node;
    });

    /// <summary>Amber sparks streaming from a freed figure's foot as it vanishes.</summary>
    public static readonly Prefab FootTrail = new("FootTrail", (world, parent) =>
    {
        var node = world.CreateNode("FootTrail", parent);
        var system = Sparks(node, "Trail", Amber, Color.White, count: 8, speed: (0.2f, 0.6f), lifetime: (0.4f, 0.8f),
            ParticleShapeKind.Sphere, radius: 0.05f, angle: 0f);
        system.Loop = true;
        system.RateOverTime = 30f;
        system.PlayOnAwake = false;
        system.SimulationSpace = SimulationSpace.World;
        return node;
    });

    /// <summary>A magenta puff where a figure that was not freed is taken back by the spell.</summary>
    public static readonly Prefab RescueFailed = new("RescueFailed", (world, parent) =>
    {
        var node = world.CreateNode("RescueFailed", parent);
        var puff = ParticleEffects.SmokePuff(world, Vector3.Zero, node);
        puff.PlayOnAwake = false;
        puff.StartColor = Magenta.WithAlpha(0.6f);
        puff.Node.LocalPosition = new Vector3(0f, 0.6f, 0f);
        return node;
    });

    /// <summary>A shower of amber and teal dust over <paramref name="spot"/>, that clears itself away.</summary>
    public static Prefab DustOver(Node spot) => new("FinaleDust", (world, parent) =>
    {
        var node = world.CreateNode("FinaleDust", parent);
        node.Position = spot.Position + new Vector3(0f, 2.5f, 0f);
        node.LocalRotation = Maths.FromEuler(90f, 0f, 0f);
        var system = Sparks(node, "Dust", Amber, Teal, count: 80, speed: (0.5f, 2f), lifetime: (1f, 2f),
            ParticleShapeKind.Cone, radius: 2.5f, angle: 30f);
        system.GravityModifier = 0.1f;
        system.PlayOnAwake = true;
        node.Add(new AutoDeleteParticle());
        return node;
    });

    /// <summary>The whoosh of a group teleporting in, from the show's sounds.</summary>
    public const string AppearSound = "turn_whoosh";

    /// <summary>The cheer when freed captives land in the rescued crowd.</summary>
    public const string LandingSound = "crowd_cheer";

    /// <summary>A Gruum's warp out: a ring of acid-green sparks and a flash that swallow it as it spins away.</summary>
    public static readonly Prefab WarpFlash = new("WarpFlash", (world, parent) =>
    {
        var node = world.CreateNode("WarpFlash", parent);
        var ring = node.AddChild("Ring");
        ring.LocalPosition = new Vector3(0f, 0.8f, 0f);
        ring.LocalRotation = Maths.FromEuler(90f, 0f, 0f);
        Sparks(ring, "Sparks", Acid, Color.White, count: 48, speed: (2f, 4f), lifetime: (0.3f, 0.6f),
            ParticleShapeKind.CircleEdge, radius: 0.5f, angle: 0f);
        var flash = Sparks(node, "Flash", Acid, Color.White, count: 2, speed: (0f, 0.05f), lifetime: (0.3f, 0.4f),
            ParticleShapeKind.Point, radius: 0f, angle: 0f);
        flash.StartSize = MinMaxFloat.Between(2f, 2.4f);
        flash.Node.LocalPosition = new Vector3(0f, 0.8f, 0f);
        return node;
    });

    /// <summary>The burst on a cage when a player's rescue beam lands.</summary>
    public static readonly Prefab RescueHit = new("RescueHit", (world, parent) => Hit(world, parent, 60, 1f));

    /// <summary>The smaller burst of an automatic rescue beam.</summary>
    public static readonly Prefab RescueSmallHit = new("RescueSmallHit", (world, parent) => Hit(world, parent, 24, 0.6f));

    private static Node Hit(World world, Node? parent, int count, float size)
    {
        var node = world.CreateNode("RescueHit", parent);
        Sparks(node, "Burst", Color.White, Amber, count, speed: (2f * size, 5f * size), lifetime: (0.3f, 0.7f),
            ParticleShapeKind.Sphere, radius: 0.2f * size, angle: 0f);
        var glow = Sparks(node, "Glow", Teal, Teal, count: 3, speed: (0f, 0.1f), lifetime: (0.25f, 0.35f),
            ParticleShapeKind.Point, radius: 0f, angle: 0f);
        glow.StartSize = MinMaxFloat.Between(1.2f * size, 1.6f * size);
        glow.SizeOverLifetime = LifetimeCurve.Linear(0.6f, 1.4f);
        return node;
    }

    private static ParticleSystem Sparks(Node node, string name, Color from, Color to, int count,
        (float Low, float High) speed, (float Low, float High) lifetime, ParticleShapeKind shape, float radius,
        float angle)
    {
        var child = node.AddChild(name);
        var system = child.Add(new ParticleSystem
        {
            Duration = 1f,
            Loop = false,
            PlayOnAwake = false,
            StartLifetime = MinMaxFloat.Between(lifetime.Low, lifetime.High),
            StartSpeed = MinMaxFloat.Between(speed.Low, speed.High),
            StartSize = MinMaxFloat.Between(0.04f, 0.1f),
            StartColor = MinMaxColor.Between(from, to),
            SimulationSpace = SimulationSpace.World,
            MaxParticles = Math.Max(16, count * 2),
            RateOverTime = 0f,
            Bursts = count > 0 ? new[] { new ParticleBurst(0f, count) } : Array.Empty<ParticleBurst>(),
            Shape = { Kind = shape, Radius = radius, Angle = angle },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.1f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        child.Add(new ParticleRenderer { Material = ParticleMaterials.Additive(ParticleTextures.SoftDot) });
        return system;
    }
}
