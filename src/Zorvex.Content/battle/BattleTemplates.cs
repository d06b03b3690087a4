namespace Zorvex.Content;

/// <summary>
/// The battle's pieces as a stage places them. Each template builds below the node it is given and returns what a
/// stage wires on. They need the stage's container to bind the rhythm engine's music clock and signals, the
/// battle's signals (<see cref="BattleSignals.Declare"/>) and an <see cref="InGamePhysics"/>; the player rig,
/// battle settings, a teleport effect pool and a target selector are used when bound.
/// </summary>
public static class BattleTemplates
{
    /// <summary>Metres of the player's hit box about the head: a head's width, a little taller and deeper.</summary>
    public static readonly Vector3 HeadBoxSize = new(0.22f, 0.26f, 0.26f);

    /// <summary>Metres from a shooter's root to its right fist in the aim.</summary>
    private static readonly Vector3 AimedFist = new(0.22f, 1.05f, 0.62f);

    /// <summary>
    /// The player's beams: one controller firing pooled beams from the hands at the given targets (shooters, the
    /// boss, props). Needs the player rig and tracked hands bound; add targets later through its list. Put rescue
    /// parts in <paramref name="ignorePartIds"/>; knocked-away targets vanish through the given effects, or the
    /// scene's bound ones. A show that plays itself fires from <paramref name="autoPlayNodes"/>, one per seat.
    /// </summary>
    public static ChooBeamController AddPlayerBeams(Node parent, IEnumerable<ChooBeamTarget> targets,
        int[]? ignorePartIds = null, VanishEffectController? vanishEffects = null, Node[]? autoPlayNodes = null)
    {
        var node = parent.AddChild("PlayerBeams");
        var locator = autoPlayNodes is null ? null : node.Add(new AutoPlayBeamLocator { autoplayNode = autoPlayNodes });
        return node.Add(new ChooBeamController
        {
            autoPlayBeamLocator = locator,
            autoplayBeamDelayTime = 0.05f,
            vanishEffectController = vanishEffects,
            beamTemplate = BattleEffects.PlayerBeam(BattleSounds.Get(BattleSounds.BeamShot)),
            targets = targets.ToList(),
            ignorePartIDs = ignorePartIds ?? Array.Empty<int>(),
            rotateStartRate = 0.05f,
        });
    }

    /// <summary>
    /// The rescue beams: between <paramref name="start"/> and <paramref name="end"/> every beam call showers the
    /// current group of captives, group after group. Needs the player rig and tracked hands bound.
    /// </summary>
    public static RescueBeamController AddRescueBeams(Node parent, RescueBeamController.TargetGroup[] groups,
        MainMusicSignals.MeasureArg start, MainMusicSignals.MeasureArg end) =>
        parent.AddChild("RescueBeams").Add(new RescueBeamController
        {
            beamTemplate = BattleEffects.PlayerBeam(BattleSounds.Get(BattleSounds.BeamShot)),
            groups = groups,
            startTiming = start,
            endTiming = end,
        });

    /// <summary>
    /// The stock of enemy beam looks. Add it before any shooter or boss, so that every enemy beam shares it.
    /// </summary>
    public static BeamEffectPool AddEnemyBeamLooks(Node parent) =>
        parent.AddChild("EnemyBeamLooks").Add(new BeamEffectPool { effectTemplate = BattleEffects.EnemyBeamLook() });

    /// <summary>
    /// The player's hit box on the head, and what a hit feels like: a sound, a shake of the rig's shake node and a
    /// magenta wash over the view. Needs the player rig; call it after the rig is built. A stage whose driver
    /// moves the box under the head once the stage is wired passes <paramref name="attachToHead"/> false.
    /// </summary>
    public static EnemyAttackCollisionReceiveController AddHitReceiver(Node parent, PlayerRig rig,
        bool attachToHead = true)
    {
        var box = parent.AddChild("PlayerHitBox");
        box.LocalScale = HeadBoxSize;
        var receiver = box.Add(new EnemyAttackCollisionReceiveController());
        if (attachToHead && rig.HeadTransform is { } head)
        {
            receiver.AttachToHeadTransform(head);
        }

        var feel = parent.AddChild("HitReaction");
        BattleSounds.AddSource(feel, BattleSounds.PlayerHit);
        var reaction = feel.Add(new EnemyAttackReceiveActionController
        {
            cameraShake = rig.CameraRig?.Parent?.GetComponent<CameraShake>(),
        });
        var overlay = feel.AddChild("HitFlash");
        overlay.Add(new RectTransform());
        overlay.Add(new Canvas { Mode = CanvasMode.ScreenOverlay, SortingOrder = 50 });
        var wash = overlay.AddChild("Wash");
        wash.Add(new RectTransform()).Stretch();
        var image = wash.Add(new Image { Color = BattleColors.EnemyGlow, RaycastTarget = false });
        feel.Add(new HitScreenFlash { image = image, reaction = reaction });
        return receiver;
    }

    /// <summary>
    /// The aiming points around the player's place for shots that do not aim at the head: to each side and low
    /// at each seat. Positions are the stage's, in metres.
    /// </summary>
    public static EnemyAttackTargetSelector AddTargetSelector(Node parent, Vector3 right, Vector3 left,
        Vector3 downRight, Vector3 downLeft)
    {
        var node = parent.AddChild("EnemyAttackTargets");
        Node Point(string name, Vector3 at)
        {
            var point = node.AddChild(name);
            point.Position = at;
            return point;
        }

        var selector = node.Add(new EnemyAttackTargetSelector());
        selector.multiTarget.beam.right = Point("Right", right);
        selector.multiTarget.beam.left = Point("Left", left);
        selector.multiTarget.beam.downR = Point("DownR", downRight);
        selector.multiTarget.beam.downL = Point("DownL", downLeft);
        return selector;
    }

    /// <summary>
    /// A Gruum shooter facing the player: it answers one dodge call (right, left or low), aims its right arm on
    /// the call and fires on the answer. <paramref name="yawDegrees"/> turns it about the vertical; 180 faces a
    /// player standing at the origin looking along +z. It is a beam target that flinches and is blown away; asked
    /// to leave, it cheers, spins and shrinks away, and switches itself off.
    /// </summary>
    public static ShooterRig AddShooter(Node parent, ShootGruum.Part part, Vector3 position, float yawDegrees = 180f,
        float minTargetX = float.MinValue, float maxTargetX = float.MaxValue)
    {
        var root = parent.AddChild("Shooter" + part);
        var animator = AddGruumModel(root, position, yawDegrees);
        // Where the fist stands in the aim, fixed to the root so the shot leaves from a muzzle that holds still
        // while the body goes back to its groove.
        var muzzle = root.AddChild("Muzzle");
        muzzle.LocalPosition = AimedFist;
        // Every sound on the target's own node is a hit sound; others go on children.
        BattleSounds.AddSource(root, BattleSounds.BeamHit);
        var target = root.Add(new ChooBeamTarget
        {
            animator = animator,
            hasBigDamageAnim = true,
            hasDeadAnim = true,
            hitEffectTemplate = BattleEffects.HitBurst(BattleColors.GruumGlow),
            hitEffectOffset = new Vector3(0f, 1.0f, 0.2f),
            deadHitEffectTemplate = BattleEffects.DeadBurst(BattleColors.PlayerGlow),
            deadEffectOffset = new Vector3(0f, 1.0f, 0.2f),
        });
        var shooter = root.Add(new ShootGruum
        {
            part = part,
            beamTemplate = BattleEffects.EnemyBeam(BattleSounds.Get(BattleSounds.EnemyShot)),
            muzzleEffectTemplate = AimGlow(),
            animator = animator,
            muzzleNode = muzzle,
            targetPositionMinX = minTargetX,
            targetPositionMaxX = maxTargetX,
        });
        var knocked = root.Add(new KnockedBehaviour
        {
            animator = animator,
            damageVoice = BattleSounds.AddSource(root.AddChild("KnockVoice"), BattleSounds.KnockAway),
        });
        root.AddChild("Exit").Add(new SwitchOffAfterState
        {
            animator = animator,
            state = ShooterMotions.Disappear,
            target = root,
        });
        return new ShooterRig(root, shooter, target, knocked);
    }

    /// <summary>
    /// A Gruum that stands and grooves, and aims its right arm on "aim" or "BeamReady": the body of a shooter, or of
    /// a blockable beam's shooter. Returns its animator.
    /// </summary>
    /// <remarks>
    /// The shooters stand five metres and more away, where the full build's outlines and finger joints are a few
    /// pixels: they use the light Gruum the dance-offs use, one mesh in vertex colours with the crest glowing on its
    /// own, at under a tenth of the triangles.
    /// </remarks>
    public static Animator AddGruumModel(Node root, Vector3 position, float yawDegrees)
    {
        root.Position = position;
        root.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        var build = GruumLight.Build;
        var model = root.AddChild("Model");
        var people = CrowdFigure.Spawn(model, build, GruumLight.Mesh, CrowdMaterials.Shared,
            ShooterMotions.Create(build));
        var glow = people.Add(new BeatGlow { Renderer = people.GetComponent<SkinnedMeshRenderer>()! });
        people.Add(new BeatGlowDriver { glow = glow });
        return people.GetComponent<Animator>()!;
    }

    /// <summary>The glow in a shooter's fist once its aim is taken, with the whine of the charge.</summary>
    private static Prefab AimGlow() => new("AimGlow", (world, parent) =>
    {
        var node = world.Spawn(BattleEffects.MuzzleGlow(BattleColors.EnemyGlow), parent);
        var whine = BattleSounds.AddSource(node, BattleSounds.EnemyAim, 0.6f);
        whine.PlayOnAwake = true;
        return node;
    });
}
