namespace Zorvex.Content;

/// <summary>
/// The port's standing effects: steam rising from the left hangar's roof vent, and welding sparks raining from the
/// gantry's trolley where the crews work through the night. The steam is keyed for the stage, which sends it behind the
/// pause menu.
/// </summary>
public static class PortEffects
{
    public const string HangarSteam = "HangarSteam";

    /// <summary>The steam draws over the sparks and the set's halos while the game runs.</summary>
    public const int SteamSortingOrder = 3;

    private static readonly Color Steam = new(0.75f, 0.8f, 0.95f, 0.35f);

    /// <summary>A shower of sparks that falls and fades, for ever; made where the set wants it when it starts.</summary>
    public static readonly Prefab WeldingSparks = new("WeldingSparks", (world, parent) =>
    {
        var node = world.CreateNode("WeldingSparks", parent);
        node.Add(new ParticleSystem
        {
            Loop = true,
            StartLifetime = MinMaxFloat.Between(0.6f, 1.2f),
            StartSpeed = MinMaxFloat.Between(1.5f, 4f),
            StartSize = MinMaxFloat.Between(0.12f, 0.25f),
            StartColor = MinMaxColor.Between(SetPalette.Amber, SetPalette.WarmWhite),
            SimulationSpace = SimulationSpace.World,
            GravityModifier = 0.8f,
            MaxParticles = 90,
            RateOverTime = 50f,
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = 0.2f },
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Stretched,
            SpeedScale = 0.08f,
            Material = ParticleMaterials.Additive(ParticleTextures.SoftDot),
        });
        return node;
    });

    /// <summary>Adds the effects and gives back the steam's directory keys.</summary>
    public static BackgroundSceneSettings.ObjectReference[] Add(StageSet set, float ground, Vector3 gantry,
        float gantrySpan, float gantryHeight)
    {
        // The crew works from the gantry's trolley: the sparks' locator rides it, under the hanging load.
        var locator = set.Root.AddChild("WeldingSparks");
        locator.LocalPosition = gantry + new Vector3(-0.3f * gantrySpan, gantryHeight, 0f);
        if (set.Root.FindDescendant("Trolley") is { } trolley)
        {
            locator.Add(new ParentingOnAwake { parent = trolley });
        }

        set.Root.Add(new BackgroundSceneParticles { particleSettings = [new(WeldingSparks, locator)] });
        return [new(HangarSteam, AddSteam(set, HangarSteam, new Vector3(-63.5f, ground + 22.5f, 86f)))];
    }

    private static Node AddSteam(StageSet set, string name, Vector3 vent)
    {
        var node = set.Root.AddChild(name);
        node.LocalPosition = vent;
        node.Add(new ParticleSystem
        {
            Loop = true,
            StartLifetime = MinMaxFloat.Between(4f, 6f),
            StartSpeed = MinMaxFloat.Between(0.6f, 1.2f),
            StartSize = MinMaxFloat.Between(4f, 7f),
            StartColor = Steam,
            SimulationSpace = SimulationSpace.World,
            MaxParticles = 40,
            RateOverTime = 5f,
            VelocityOverLifetime = new Vector3(1.2f, 1.5f, 0f),
            Shape = { Kind = ParticleShapeKind.Sphere, Radius = 1.5f },
            SizeOverLifetime = LifetimeCurve.Linear(0.5f, 1.6f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.White.WithAlpha(0f)),
        });
        node.Add(new ParticleRenderer
        {
            Mode = ParticleRenderMode.Billboard,
            SortingOrder = SteamSortingOrder,
            Material = ParticleMaterials.Blended(ParticleTextures.SoftDot),
        });
        return node;
    }
}
