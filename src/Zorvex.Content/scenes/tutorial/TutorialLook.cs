namespace Zorvex.Content;

/// <summary>
/// The palette and the few shapes of the fitting room and the studio: indigo and teal grounds, amber for the
/// show and the player, magenta for the alarm.
/// </summary>
public static class TutorialLook
{
    public static readonly Color Night = Color.FromHex(0x0B0E2A);
    public static readonly Color Indigo = Color.FromHex(0x1E2466);
    public static readonly Color DeepIndigo = Color.FromHex(0x141845);
    public static readonly Color Teal = Color.FromHex(0x2EC4B6);
    public static readonly Color DimTeal = Color.FromHex(0x1B6F78);
    public static readonly Color Amber = Color.FromHex(0xFFB23F);
    public static readonly Color Magenta = Color.FromHex(0xE0457B);
    public static readonly Color Paper = Color.FromHex(0xF4F1EA);
    public static readonly Color Steel = Color.FromHex(0x3A4470);

    public static Material Cel(string name, Color color) => new(CastMaterials.CelShader, name) { Color = color };

    public static Material Glow(string name, Color color, bool transparent = false) =>
        CoreMaterials.Unlit(name, color, transparent);

    /// <summary>A node with one mesh and one material, placed under a parent.</summary>
    public static Node Shape(Node parent, string name, Mesh mesh, Material material, Vector3 position,
        Vector3? euler = null, Vector3? scale = null)
    {
        var node = parent.AddChild(name);
        node.LocalPosition = position;
        node.LocalEulerAngles = euler ?? Vector3.Zero;
        node.LocalScale = scale ?? Vector3.One;
        node.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = false });
        return node;
    }

    /// <summary>A ring in the plane XZ: <paramref name="radius"/> to the tube's centre, tube of <paramref name="tube"/>.</summary>
    public static Mesh Torus(float radius, float tube, int segments = 48, int sides = 10)
    {
        var builder = new MeshBuilder();
        builder.Grid(segments, sides, (u, v) =>
        {
            var around = u * MathF.Tau;
            var turn = v * MathF.Tau;
            var centre = new Vector3(MathF.Cos(around) * radius, 0f, MathF.Sin(around) * radius);
            var outward = new Vector3(MathF.Cos(around), 0f, MathF.Sin(around));
            var normal = (outward * MathF.Cos(turn)) + new Vector3(0f, MathF.Sin(turn), 0f);
            return (centre + (normal * tube), normal);
        });
        return builder.Build($"torus {radius} {tube}");
    }

    /// <summary>Slow sparks rising from a point while emitting; the hand targets and the scanner use them.</summary>
    public static Prefab Sparks(string name, Color color, float radius, float rate) => new(name, (world, parent) =>
    {
        var node = world.CreateNode(name, parent);
        node.Add(new ParticleSystem
        {
            Loop = true,
            StartLifetime = MinMaxFloat.Between(0.4f, 0.9f),
            StartSpeed = MinMaxFloat.Between(0.05f, 0.25f),
            StartSize = MinMaxFloat.Between(0.015f, 0.04f),
            StartColor = MinMaxColor.Between(color, Color.White),
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 96,
            RateOverTime = rate,
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = radius },
            VelocityOverLifetime = new Vector3(0f, 0.25f, 0f),
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0.1f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer { Material = ParticleMaterials.Additive(ParticleTextures.SoftDot) });
        return node;
    });
}
