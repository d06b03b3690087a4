namespace Zorvex.Content;

/// <summary>The first report's boss, the cargo loader, as a stage places it.</summary>
public static class BossTemplates
{
    /// <summary>
    /// Hit windows, seconds from each attack's signal at 144 beats a minute: the box opens as the fist lands, just
    /// after the answer beat, and closes before the player's lean or duck eases back.
    /// </summary>
    public static readonly BossPunchInstaller.PunchCollisionData Windows = new()
    {
        side = new(0.3f, 0.22f),
        down = new(0.3f, 0.3f),
        cross = new(0.3f, 0.22f),
        downOneAnim = new(0.32f, 0.3f),
        front = new(0.3f, 0.22f),
    };

    /// <summary>Metres: a side punch's box, as wide as a lean is long less the head's half width.</summary>
    private static readonly Vector3 SideBox = new(0.8f, 0.9f, 0.9f);

    /// <summary>Metres: the hammer's box covers everything above the shoulders; only the guard stops it.</summary>
    private static readonly Vector3 HammerBox = new(1.4f, 0.9f, 1.0f);

    /// <summary>Metres: the crossed fists pass at head height and miss a ducked head.</summary>
    private static readonly Vector3 FrontBox = new(1.2f, 0.36f, 0.9f);

    /// <summary>
    /// The loader, inactive until <see cref="BossFightPlan.BossPartId"/> begins; then it dissolves in, dances the
    /// calls, punches, hammers, fires its twin beam, rages and goes down on the plan's beat. Its hit boxes are laid
    /// about <paramref name="playerHead"/>, the standing head of the local player's seat. Binds the boss's hit
    /// windows in the scene's container, and needs the pose check controller and the music clock bound there.
    /// </summary>
    public static BossRig AddBoss(Node parent, Vector3 position, float yawDegrees, Vector3 playerHead,
        BossFightPlan plan)
    {
        var container = parent.Scene!.Container;
        if (container.TryResolve<BossPunchInstaller.PunchCollisionData>() is null)
        {
            new BossPunchInstaller { punchCollisionData = Windows }.InstallBindings(container);
        }

        var root = parent.AddChild("Boss");
        root.SetActive(false);
        root.Position = position;
        root.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        var build = CargoLoader.Build();

        // The animator sits on the boss's own node, as the exit and the hit stop expect.
        var model = root;
        var figure = FigureRig.Spawn(model, build);
        var animator = model.Add(new Animator { Controller = BossAnimator.Create(build.Skeleton) });
        model.Add(new BossAttackAnimController { pauseSec = 0.12f, pauseDisabledMeasure = plan.PauseDisabledMeasure });
        var glow = model.Add(new BeatGlow { Renderer = figure.Renderer });
        model.Add(new BeatGlowDriver { glow = glow });
        var appear = model.Add(new Boss001_Appear { duration = 2.4f, bandWidth = 0.35f, targetOffset = 3f });
        model.Add(new BossAppearLook { renderer = figure.Renderer, appear = appear, bandColor = BattleColors.EnemyGlow });
        AddEyes(figure);
        model.Add(new Boss001Eyes());
        var muzzle = root.AddChild("BeamMuzzle");
        muzzle.LocalPosition = new Vector3(0f, 2.1f, 0.8f);
        var target = AddTarget(root, animator);
        var boss = root.Add(new Boss001
        {
            animator = animator,
            guardEffLocator = GuardSpot(root),
            guardEffTemplate = GuardFlash(),
            guardSe = BattleSounds.AddSource(root.AddChild("GuardSound"), BattleSounds.GuardClang),
            landingSe = BattleSounds.AddSource(root.AddChild("LandingSound"), BattleSounds.BossLand),
            landingTime = 0.6f,
            appearEffect = BattleEffects.DeadBurst(BattleColors.EnemyGlow),
            appearEffectLocator = root,
            disappearEffectDelay = 3.5f,
            attackHandChargeEffTemplate = FistCharge(),
            attackSignEffTemplate = BattleEffects.Flash("BeamSign", BattleColors.EnemyGlow, 1.2f),
            handEffNodeR = figure.Bone("RightHand"),
            handEffNodeL = figure.Bone("LeftHand"),
            chargeAudioSource = BattleSounds.AddSource(root.AddChild("ChargeSound"), BattleSounds.BossCharge),
            beamTemplate = BattleEffects.EnemyBeam(BattleSounds.Get(BattleSounds.BossBeam)),
            muzzleNode = muzzle,
            beamMeasure = plan.BeamMeasures,
            rageStartMeasure = plan.RageStartMeasure,
            actionBeatTimings = plan.ActionBeats,
            forceDieTiming = plan.ForceDie,
        });
        var roar = BattleSounds.AddSource(root.AddChild("RageSound"), BattleSounds.BossRage);
        parent.AddChild("BossRage").Add(new BossRageRoar { boss = boss, roar = roar });
        var boxes = AddHitBoxes(parent, playerHead);
        AddPunchSounds(parent);
        parent.AddChild("HammerGuard").Add(new BossHammerGuardController());
        var setup = parent.AddChild("BossSetup").Add(new BeamBossSetupController
        {
            bossPartId = plan.BossPartId,
            enemyData = { boss = root },
        });
        return new BossRig(root, boss, target, setup, boxes);
    }

    /// <summary>Where the guard flashes: over the loader's head, where its fists meet the player's raised arms.</summary>
    private static Node GuardSpot(Node root)
    {
        var spot = root.AddChild("GuardSpot");
        spot.LocalPosition = new Vector3(0f, 3f, 0.9f);
        return spot;
    }

    /// <summary>The beam target on the boss's root, whose every own sound is a hit sound.</summary>
    private static ChooBeamTarget AddTarget(Node root, Animator animator)
    {
        BattleSounds.AddSource(root, BattleSounds.BeamHit);
        return root.Add(new ChooBeamTarget
        {
            animator = animator,
            hasBigDamageAnim = true,
            hasDeadAnim = true,
            hitEffectTemplate = BattleEffects.HitBurst(BattleColors.PlayerGlow, 1.5f),
            hitEffectOffset = new Vector3(0f, 1.9f, 0.5f),
            deadHitEffectTemplate = BattleEffects.DeadBurst(BattleColors.PlayerGlow),
            deadEffectOffset = new Vector3(0f, 1.9f, 0.5f),
            deadEffectScale = 2f,
            deadSe = BattleSounds.AddSource(root.AddChild("DownSound"), BattleSounds.BossDown),
            deadSeDelay = 0.4f,
        });
    }

    /// <summary>The guard's flash is the first system of its effect, as the boss plays only that one: shards.</summary>
    private static Prefab GuardFlash() => new("GuardFlash", (world, parent) =>
    {
        var node = world.CreateNode("GuardFlash", parent);
        EffectParts.Sparks(node, "Shards", BattleColors.Shield, 90, 10f, 0.7f);
        return node;
    });

    /// <summary>The twin beam's charge in each fist: a glow that swallows the whole fist.</summary>
    private static Prefab FistCharge() => new("FistCharge", (world, parent) =>
    {
        var node = world.CreateNode("FistCharge", parent);

        // Beyond the knuckles along the forearm, as the loader's fists are built out from its wrists.
        node.LocalPosition = new Vector3(0f, -0.76f, 0.48f);
        EffectParts.Glow(node, "Glow", BattleColors.EnemyGlow, 1.2f, 40f);
        EffectParts.Glow(node, "Core", Color.White, 0.5f, 30f);
        EffectParts.Wake(node, "Sparks", BattleColors.EnemyGlow, 0.08f, 40f);
        return node;
    });

    /// <summary>Three eyes on the cab, the middle one the largest; they share the middle one's material.</summary>
    private static void AddEyes(FigureRig figure)
    {
        var head = figure.Bone("Head");
        var eye = new Material(CoreMaterials.UnlitShader, "loader_eye") { Color = BattleColors.EnemyCore };
        foreach (var (name, x, size) in new[] { ("eye_l", -0.25f, 0.07f), ("eye_c", 0f, 0.1f), ("eye_r", 0.25f, 0.07f) })
        {
            var node = head.AddChild(name);
            node.LocalPosition = new Vector3(x, 0.21f, 0.43f);
            node.Add(new MeshRenderer { Mesh = Primitives.Sphere(size, 16, 10), Material = eye });
        }
    }

    private static List<BossPunchCollision> AddHitBoxes(Node parent, Vector3 head)
    {
        var boxes = new List<BossPunchCollision>();
        foreach (var (type, offset, size) in new[]
        {
            (BossPunchCollision.AttackType.L, new Vector3(-0.4f, 0f, 0f), SideBox),
            (BossPunchCollision.AttackType.R, new Vector3(0.4f, 0f, 0f), SideBox),
            (BossPunchCollision.AttackType.Down, new Vector3(0f, 0.15f, 0.1f), HammerBox),
            (BossPunchCollision.AttackType.Front, new Vector3(0f, 0.1f, 0.1f), FrontBox),
        })
        {
            var node = parent.AddChild("BossHitBox" + type);
            node.Layer = BattleLayers.EnemyAttackCollision;
            node.Position = head + offset;

            // Turned to face the player as the boss does, so a side box's own right is the player's left.
            node.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            node.Add(new BoxCollider { Size = size, IsTrigger = true });
            var box = node.Add(new BossPunchCollision { type = type });
            boxes.Add(box);

            // The burst sits ahead of the box, towards the boss, so it falls inside the view beside the head.
            var wave = node.World.Spawn(BattleEffects.Flash("PunchWave", BattleColors.EnemyGlow, 0.7f), node);
            wave.LocalPosition = new Vector3(0f, 0f, -0.8f);
            wave.SetActive(false);
            node.Add(new PunchWave { box = box, wave = wave });
        }

        return boxes;
    }

    private static void AddPunchSounds(Node parent)
    {
        foreach (var (hand, sound) in new[]
        {
            (BossPunchSE.Hand.L, BattleSounds.PunchSwing), (BossPunchSE.Hand.R, BattleSounds.PunchSwing),
            (BossPunchSE.Hand.D, BattleSounds.HammerSlam),
        })
        {
            var node = parent.AddChild("BossPunchSound" + hand);
            BattleSounds.AddSource(node, sound);
            node.Add(new BossPunchSE { handType = hand });
        }
    }
}
