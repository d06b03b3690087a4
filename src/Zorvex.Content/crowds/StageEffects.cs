using Zorvex.Common;

namespace Zorvex.Content;

/// <summary>
/// The rewards around the player's dancing: a burst of amber and white stars for each pose struck right, sparks
/// that flash on the avatar's hands, and the glowing dance energy that gathers on hands and dancers before the
/// final beam.
/// </summary>
public static class StageEffects
{
    private static readonly Color Amber = Color.FromHex(0xFFB23E);
    private static readonly Color Teal = Color.FromHex(0x5FF2E4);
    private static readonly Color Cream = Color.FromHex(0xFFF2D6);

    /// <summary>A ring of stars flung outwards and a bright core, half a second long.</summary>
    public static readonly Prefab PoseSuccessBurst = new("PoseSuccessBurst", (world, parent) =>
    {
        var node = world.CreateNode("PoseSuccessBurst", parent);
        Burst(node, "Stars", Amber, Cream, count: 28, speed: (2.2f, 3.6f), size: (0.05f, 0.12f),
            ParticleShapeKind.CircleEdge, radius: 0.15f, stretched: true);
        // The core sits right in front of the cast: held at 70 % so the dancers show through its glow.
        Burst(node, "Core", Cream, Amber, count: 2, speed: (0f, 0.05f), size: (0.5f, 0.7f),
            ParticleShapeKind.Point, radius: 0f, stretched: false).Node.Add(new ParticleColorIntencity { Intencity = 0.7f });
        return node;
    });

    /// <summary>A small pop of teal sparks on a hand.</summary>
    public static readonly Prefab HandSpark = new("HandSpark", (world, parent) =>
    {
        var node = world.CreateNode("HandSpark", parent);
        // A standalone headset keeps the pose bursts and leaves the hand sparks out.
        Burst(node, "Sparks", Teal, Cream, count: 14, speed: (0.8f, 1.8f), size: (0.02f, 0.05f),
            ParticleShapeKind.Sphere, radius: 0.03f, stretched: true)
            .Node.Add(new PlatformParticleEliminator { platform = RuntimePlatform.StandaloneHeadset });
        return node;
    });

    /// <summary>Motes of amber energy swirling up round a hand or a dancer while the show charges its beam.</summary>
    public static readonly Prefab DanceEnergy = new("DanceEnergy", (world, parent) =>
    {
        var node = world.CreateNode("DanceEnergy", parent);
        var system = Burst(node, "Energy", Amber, Cream, count: 0, speed: (0.05f, 0.25f), size: (0.03f, 0.08f),
            ParticleShapeKind.Sphere, radius: 0.08f, stretched: false);
        system.Loop = true;
        system.RateOverTime = 24f;
        system.StartLifetime = MinMaxFloat.Between(0.4f, 0.8f);
        system.VelocityOverLifetime = new Vector3(0f, 0.35f, 0f);
        return node;
    });

    private static ParticleSystem Burst(Node node, string name, Color from, Color to, int count,
        (float Low, float High) speed, (float Low, float High) size, ParticleShapeKind shape, float radius,
        bool stretched)
    {
        var child = node.AddChild(name);
        var system = child.Add(new ParticleSystem
        {
            Duration = 0.5f,
            Loop = false,
            PlayOnAwake = false,
            StartLifetime = MinMaxFloat.Between(0.25f, 0.5f),
            StartSpeed = MinMaxFloat.Between(speed.Low, speed.High),
            StartSize = MinMaxFloat.Between(size.Low, size.High),
            StartColor = MinMaxColor.Between(from, to),
            SimulationSpace = SimulationSpace.World,
            MaxParticles = Math.Max(32, count * 2),
            RateOverTime = 0f,
            Bursts = count > 0 ? new[] { new ParticleBurst(0f, count) } : Array.Empty<ParticleBurst>(),
            Shape = { Kind = shape, Radius = radius },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.15f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        child.Add(new ParticleRenderer
        {
            Mode = stretched ? ParticleRenderMode.Stretched : ParticleRenderMode.Billboard,
            SpeedScale = 0.05f,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
        return system;
    }
}
