using Zorvex.Common;

namespace Zorvex.Content;

/// <summary>
/// The crowds a stage places: the shared crowd services, the rescued crowd behind the host and cages of captives
/// to free. Each template builds under a node the stage gives and returns what the stage may want to move or time.
/// </summary>
public static class CrowdTemplates
{
    /// <summary>Metres between stand places in the rescued crowd, across and back.</summary>
    private const float StandSpacing = 0.85f;
    private const float RowSpacing = 0.9f;

    private const float CageHeight = 2.3f;
    private const int CageBars = 14;

    /// <summary>Height of the point a rescue beam aims at, metres above the cage floor.</summary>
    private const float TargetHeight = 1.1f;

    private static readonly Color CageGlow = Color.FromHex(0x9DFF3A);

    /// <summary>
    /// Binds the blob-shadow pool in the scene of <paramref name="root"/>, and a teleport-effect pool unless the
    /// stage has bound one. Call it before adding any crowd.
    /// </summary>
    public static void AddCrowdServices(Scene scene)
    {
        var root = scene.CreateRoot("CrowdServices");
        if (scene.Container.TryResolve<TeleportEffectPool>() is null)
        {
            scene.Container.Bind(root.AddChild("TeleportEffects")
                .Add(new TeleportEffectPool { effectTemplate = CrowdEffects.Teleport }));
        }

        if (scene.Container.TryResolve<QuadShadowProvider>() is null)
        {
            var shadows = root.AddChild("Shadows");
            var batch = shadows.AddChild("ShadowBatch").Add(CrowdEffects.ShadowBatch());
            scene.Container.Bind(shadows.Add(new QuadShadowProvider
            {
                shadowTemplate = CrowdEffects.ShadowQuad,
                batch = batch,
            }));
        }
    }

    /// <summary>
    /// The rescued crowd, centred on <paramref name="parent"/> and facing its +z: a front row of four reference
    /// dancers (one of each build) and <paramref name="standCount"/> stand places in rows behind them, filled as
    /// captives are freed. Needs <see cref="AddCrowdServices"/> for the dancers' shadows.
    /// </summary>
    public static BackingCrowd AddBackingCrowd(Node parent, int standCount, int seed = 0)
    {
        var root = parent.AddChild("BackingCrowd");
        var references = new Node[CrowdBodies.All.Length];
        for (var i = 0; i < references.Length; i++)
        {
            var body = CrowdBodies.All[i];
            var dancer = root.World.Spawn(CrowdModels.Dancer(body, seed + i), root);
            dancer.LocalPosition = new Vector3((i - ((references.Length - 1) * 0.5f)) * StandSpacing * 1.3f, 0f, 0f);
            dancer.Add(new QuadShadowCastObject { targetNodeName = DancingPeople.shadowTargetNode, scale = 0.8f });
            references[i] = dancer;
        }

        var stands = root.AddChild("StandNodes");
        var perRow = 5;
        for (var i = 0; i < standCount; i++)
        {
            var row = (i / perRow) + 1;
            var column = i % perRow;
            var stagger = row % 2 == 0 ? 0.5f : 0f;
            var stand = stands.AddChild("Stand" + i);
            stand.LocalPosition = new Vector3((column - ((perRow - 1) * 0.5f) + stagger) * StandSpacing, 0f,
                -row * RowSpacing);
        }

        var container = stands.Add(new NodeContainer());
        return new BackingCrowd(root, container, references);
    }

    /// <summary>
    /// A cage of captives standing on <paramref name="parent"/>'s floor, freed into <paramref name="crowd"/> at the
    /// end of each chapter of the settings' rescue parts. The rescue beams aim at its <see cref="RescureTarget"/>.
    /// Needs the stage's signals (music clock and chapter ends) and <see cref="AddCrowdServices"/>.
    /// </summary>
    public static DancingPeopleController AddRescueCage(Node parent, BackingCrowd crowd, RescueCageSettings settings)
    {
        var cage = parent.AddChild("RescueCage");
        var pointsRoot = cage.AddChild("Points");
        var points = new Node[settings.Captives];
        for (var i = 0; i < points.Length; i++)
        {
            var ring = i < 3 ? 0f : 1f;
            var angle = (i * 2.4f) + (settings.Seed * 0.7f);
            var distance = settings.Captives <= 1 ? 0f : settings.Radius * (0.3f + (0.35f * ring));
            points[i] = pointsRoot.AddChild("Point" + i);
            points[i].LocalPosition = new Vector3(MathF.Sin(angle) * distance, 0f, MathF.Cos(angle) * distance);
            points[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle + MathF.PI);
        }

        var bars = cage.AddChild("Bars");
        bars.Add(new MeshRenderer
        {
            Mesh = CageMesh.Build(settings.Radius, CageHeight, CageBars),
            Material = CageMaterial(),
            CastShadows = false,
        });
        var spell = cage.World.Spawn(CrowdEffects.CageSpell, cage);
        ParticleUtil.PlayChildrenParticle(spell);
        var target = cage.AddChild("RescueTarget");
        target.LocalPosition = new Vector3(0f, TargetHeight, 0f);
        target.Add(new RescureTarget
        {
            hitEffectTemplate = CrowdEffects.RescueHit,
            smallHitEffectTemplate = CrowdEffects.RescueSmallHit,
        });

        cage.Add(new DancingNPCSpawner { modelSettings = Captives(settings) });
        return cage.Add(new DancingPeopleController
        {
            points = points,
            rescuedPointNodeContainer = crowd.StandNodes,
            rescueEnablePartIds = settings.RescuePartIds.ToList(),
            headEffect = null,
            teleportFootEffect = CrowdEffects.FootTrail,
            rescueFailedEffect = CrowdEffects.RescueFailed,
            bodyReferences = crowd.BodyReferences,
            clearFailedNPC = settings.ClearFailed,
            clearanceTimings = settings.Clearance.ToArray(),
            refillTiming = settings.Refill.ToArray(),
        });
    }

    /// <summary>
    /// One captive per place, and a full cage again for every refill: a freed or failed captive leaves the stock.
    /// </summary>
    private static DancingNPCSpawner.ModelTexturePair[] Captives(RescueCageSettings settings)
    {
        var stock = settings.Captives * (1 + settings.Refill.Count);
        var captives = new DancingNPCSpawner.ModelTexturePair[stock];
        for (var i = 0; i < stock; i++)
        {
            var body = CrowdBodies.All[(i + settings.Seed) % CrowdBodies.All.Length];
            var seed = (settings.Seed * 31) + i;
            captives[i] = new DancingNPCSpawner.ModelTexturePair(body, CrowdModels.Captive(body, seed), null, null);
        }

        return captives;
    }

    private static Material CageMaterial()
    {
        var material = CoreMaterials.Unlit("cage-bars", CageGlow);
        material.SetColor("_EmissionColor", CageGlow);
        return material;
    }
}
