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

    /// <summary>Seconds from a chapter's end to the cheer: the freed land in the crowd about then.</summary>
    private const float LandingDelay = 3.2f;

    private const float BarsSinkSeconds = 0.6f;

    /// <summary>Metres the beacon floats above the cage's top ring.</summary>
    private const float BeaconLift = 0.7f;

    private const string LandingNodeName = "LandingCheer";
    private const string RescueTargetName = "RescueTarget";

    private static readonly Color CageGlow = Color.FromHex(0x9DFF3A);

    /// <summary>
    /// Binds the blob-shadow pool in the scene of <paramref name="root"/>, and a teleport-effect pool unless the
    /// stage has bound one. Call it before adding any crowd.
    /// </summary>
    public static void AddCrowdServices(Scene scene)
    {
        var root = scene.CreateRoot("CrowdServices");
        CageBeacon.AddUpdater(root);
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
            dancer.Add(new CrowdBeatSync { animator = dancer.GetComponentInChildren<Animator>() });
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
        CageBeacon.Add(cage, CageHeight + BeaconLift);
        var spell = cage.World.Spawn(CrowdEffects.CageSpell, cage);
        ParticleUtil.PlayChildrenParticle(spell);
        var target = cage.AddChild(RescueTargetName);
        target.LocalPosition = new Vector3(0f, TargetHeight, 0f);
        target.Add(new RescureTarget
        {
            hitEffectTemplate = CrowdEffects.RescueHit,
            smallHitEffectTemplate = CrowdEffects.RescueSmallHit,
        });

        cage.Add(new DancingNPCSpawner { modelSettings = Captives(settings) });
        var landing = crowd.Root.Find(LandingNodeName) ?? AddLandingCheer(crowd.Root);
        AddCageTimes(parent, cage, bars, settings);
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
            rescueLandingAudioSource = landing.GetComponent<AudioSource>(),
            landingAudioDelay = LandingDelay,
            clearanceTimings = settings.Clearance.ToArray(),
            refillTiming = settings.Refill.ToArray(),
        });
    }

    /// <summary>The point of a cage that the rescue beams aim at.</summary>
    public static RescureTarget RescueTargetOf(DancingPeopleController cage) =>
        cage.Node.Find(RescueTargetName)!.GetComponent<RescureTarget>()!;

    /// <summary>
    /// The crowd that comes on for an episode's finale: figures at <paramref name="spots"/> (local to
    /// <paramref name="parent"/>, facing its +z), hidden until <paramref name="appear"/>, when they burst in with
    /// flashes three quarters of a beat later; at <paramref name="joy"/> each celebrates its own way. Needs the
    /// stage's music clock and a teleport-effect pool.
    /// </summary>
    public static LastRescuedPeopleGroupOldModel AddFinaleCrowd(Node parent, IReadOnlyList<Vector3> spots,
        MainMusicSignals.BeatComeArg appear, MainMusicSignals.BeatComeArg joy, int seed = 0)
    {
        var root = parent.AddChild("FinaleCrowd");
        var flashes = root.AddChild("FlashPoints");
        var group = root.AddChild("People");
        for (var i = 0; i < spots.Count; i++)
        {
            var body = CrowdBodies.All[(i + seed) % CrowdBodies.All.Length];
            var figure = root.World.Spawn(CrowdModels.Finale(body, (seed * 53) + i), group);
            figure.LocalPosition = spots[i];
            figure.Add(new QuadShadowCastObject { targetNodeName = DancingPeople.shadowTargetNode, scale = 0.8f });
            flashes.AddChild("Flash" + i).LocalPosition = spots[i];
        }

        return group.Add(new LastRescuedPeopleGroupOldModel
        {
            timing = appear,
            joyTiming = joy,
            appearEffectTiming = appear,
            appearEffectPointsRoot = flashes,
            appearEffectDelay = 0.3f,
            spaceEffectTemplate = CrowdEffects.DustOver(root),
        });
    }

    /// <summary>
    /// The rewards of a pose struck right: a burst of stars at <paramref name="burstPosition"/> (where the player
    /// looks, in <paramref name="parent"/>'s space) and sparks on both of the avatar's hands. Needs the stage's pose
    /// judge bound; the hand sparks also need the avatar's controller and remove themselves without it.
    /// </summary>
    public static PoseSuccessHandEffectController AddPoseSuccessEffects(Node parent, Vector3 burstPosition)
    {
        var root = parent.AddChild("PoseSuccessEffects");
        var burst = root.World.Spawn(StageEffects.PoseSuccessBurst, root);
        burst.LocalPosition = burstPosition;
        burst.Add(new PoseSuccessEffect());
        return root.AddChild("HandSparks").Add(new PoseSuccessHandEffectController
        {
            effectTemplate = StageEffects.HandSpark,
        });
    }

    private static Node AddLandingCheer(Node crowd)
    {
        var landing = crowd.AddChild(LandingNodeName);
        // The sound's source comes with the scheduled start the rescue's landing needs.
        BattleSounds.AddSource(landing, CrowdEffects.LandingSound);
        return landing;
    }

    /// <summary>A cage that comes later waits switched off; one that leaves has bars that sink on its cue.</summary>
    private static void AddCageTimes(Node parent, Node cage, Node bars, RescueCageSettings settings)
    {
        if (settings.Appear is { } appear)
        {
            cage.SetActive(false);
            parent.AddChild("CageAppear").Add(new EnemyGroupAppearController
            {
                appearTimings = new[] { appear },
                entities = new[] { cage },
                audioSource = BattleSounds.AddSource(parent.AddChild("CageAppearSound"), CrowdEffects.AppearSound),
            });
        }

        if (settings.Leave is { } leave)
        {
            bars.Add(new Animator { Controller = CageBarsController.Value });
            cage.AddChild("CageLeave").Add(new EnemyGroupDisappearController
            {
                partId = leave.Part,
                measure = leave.Measure,
                disappearableComponents = new Component[] { bars.Add(new DisappearableEnemyTrans()) },
            });
        }
    }

    /// <summary>The bars stand until "disappear", then sink into the floor and stay gone.</summary>
    private static readonly Lazy<AnimatorController> CageBarsController = new(() =>
    {
        var controller = new AnimatorController("cage_bars").AddParameter("disappear", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("standing");
        var sink = new AnimationClip("cage_sink") { Length = BarsSinkSeconds };
        sink.Scale("", Vector3Curve.Eased(Ease.BackIn, (0f, Vector3.One), (BarsSinkSeconds, new Vector3(1.15f, 0f, 1.15f))));
        var gone = layer.AddState("gone", sink);
        layer.AddAnyStateTransition(gone).When("disappear", ConditionMode.If).Blend(0.05f, fixedDuration: true);
        return controller;
    });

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
