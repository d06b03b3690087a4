using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// A Gruum shooter answering one dodge call: it takes aim on the opponent's call and fires on the player's
/// answer, a beam that crosses the stage in 0.42 s to where the head stands, so a lean or a duck in time lets it
/// pass. The right and left shooters fire one beam each; the low one fires two, one at each seat.
/// </summary>
public sealed class ShootGruum : Component, IDisappearable
{
    public enum Part
    {
        Right = 0,
        Left = 1,
        Down = 2,
    }

    public enum TargetType
    {
        RIGHT = 0,
        LEFT = 1,
        BOTH = 2,
    }

    /// <summary>Seconds from the shot to the target point.</summary>
    public const float beamFlightTime = 0.42f;

    /// <summary>Seconds of the production exit before the warp flash and before the spin.</summary>
    public const float warpEffectCounter = 3.3f;
    public const float rotateStartCounter = 3.5f;

    /// <summary>Degrees a second.</summary>
    public const float rotationSpeed = -720f;

    /// <summary>Metres from the head: a hair to the side, and above for the low shot, which is ducked under.</summary>
    public static readonly Vector3 rightOffset = new(0.01f, 0f, 0f);
    public static readonly Vector3 leftOffset = new(-0.01f, 0f, 0f);
    public static readonly Vector3 downOffset = new(0f, 0.11f, 0f);

    public static readonly int WaitTrigger = AnimatorHash.Of("wait");
    public static readonly int AimTrigger = AnimatorHash.Of("aim");
    public static readonly int DisappearTrigger = AnimatorHash.Of("disappear");
    public static readonly int DisappearProductionTrigger = AnimatorHash.Of("disappear_production");
    public static readonly int AimState = AnimatorHash.Of("aim");

    private readonly Dictionary<Instruction, TargetType> shootActionTable = new(1);
    private readonly InGameSignals.FireEnemyBeam fired = new();
    private int aimCount;
    private Node? muzzleEffect;
    private EnemyGruumBeam? beamL;
    private EnemyGruumBeam? beamR;
    private bool doRotateY;
    private float rotationCounter;
    private Node? disappearWarpEfefct;
    private FollowMatchedTransformTree? follower;
    private bool waitingForAim;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    [Inject(Optional = true)]
    private EnemyAttackTargetSelector? targetSelector = null;

    [Inject(Optional = true)]
    private TeleportEffectPool? teleportEffectPool = null;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    public Part part;
    public required Prefab beamTemplate;
    public Prefab? muzzleEffectTemplate;
    public Animator? animator;
    public Animator? rootAnimator;
    public required Node muzzleNode;

    /// <summary>Seconds from the exit to its teleport flash.</summary>
    public float disappearEffectDelay;

    public Prefab? disappearWarpEfefctTemplate;
    public Node? animationRootTransform;
    public Node? visibleModelRootTransform;

    /// <summary>Metres: the clamp of a side shot's world x, so an early lean still gets clear.</summary>
    public float targetPositionMinX = float.MinValue;
    public float targetPositionMaxX = float.MaxValue;

    public int AimCount => aimCount;

    public EnemyGruumBeam? BeamL => beamL;

    public EnemyGruumBeam? BeamR => beamR;

    public Instruction Call => part switch
    {
        Part.Right => Instruction.DODGE_POSE_R,
        Part.Left => Instruction.DODGE_POSE_L,
        _ => Instruction.DOWN,
    };

    public void Disappear()
    {
        var arcade = battleSettings?.playMode == BattleSettings.PlayMode.Arcade;
        if (arcade)
        {
            teleportEffectPool?.Pop()?.Play(Node.Position, Node.Rotation, disappearEffectDelay);
        }

        if (Node.GetComponentInChildren<Animator>() is { } first)
        {
            first.SetTrigger(DisappearTrigger);
            first.Speed = 1f;
        }

        DestroyMuzzleEffect();
        rootAnimator?.SetTrigger(arcade ? DisappearTrigger : DisappearProductionTrigger);
        doRotateY = !arcade;
    }

    protected override void Awake()
    {
        beamL = World.Spawn(beamTemplate, muzzleNode).GetComponent<EnemyGruumBeam>();
        beamR = World.Spawn(beamTemplate, muzzleNode).GetComponent<EnemyGruumBeam>();

        // Made here, hidden, so the first shot of the stage builds nothing.
        if (muzzleEffectTemplate is not null)
        {
            muzzleEffect = World.Spawn(muzzleEffectTemplate, muzzleNode);
            muzzleEffect.SetActive(false);
        }

        if (disappearWarpEfefctTemplate is not null)
        {
            disappearWarpEfefct = World.Spawn(disappearWarpEfefctTemplate, Node.Parent?.Parent);
            disappearWarpEfefct.SetWorldPose(Node.Position, Node.Rotation);
            disappearWarpEfefct.SetActive(false);
        }

        if (animationRootTransform is not null && visibleModelRootTransform is not null)
        {
            follower = new FollowMatchedTransformTree();
            follower.MakeMatchedTree(visibleModelRootTransform, animationRootTransform);
        }
    }

    protected override void Start()
    {
        shootActionTable[Call] = part switch
        {
            Part.Right => TargetType.RIGHT,
            Part.Left => TargetType.LEFT,
            _ => TargetType.BOTH,
        };
        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnCue);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnAnswer);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnCue);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnAnswer);
    }

    protected override void Update()
    {
        WatchAim();
        if (!doRotateY)
        {
            return;
        }

        var dt = Time.DeltaTime;
        rotationCounter += dt;
        if (rotationCounter > warpEffectCounter && disappearWarpEfefct is { ActiveSelf: false })
        {
            disappearWarpEfefct.Position = Node.Position;
            disappearWarpEfefct.SetActive(true);
            ParticleUtil.PlayChildrenParticle(disappearWarpEfefct);
        }

        if (rotationCounter >= rotateStartCounter)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotationSpeed * dt * MathF.PI / 180f);
            Node.LocalRotation = turn * Node.LocalRotation;
        }
    }

    protected override void LateUpdate() => follower?.UpdateSync(1f, ignorePosition: false, null);

    private void OnCue(InGameSignals.EnemyPoseTimingCome signal)
    {
        if (!Node.ActiveInHierarchy || !shootActionTable.ContainsKey(signal.Timing.instruction))
        {
            return;
        }

        aimCount++;
        if (aimCount != 1 || animator is null)
        {
            return;
        }

        animator.SetTrigger(AimTrigger);
        animator.Speed = musicInfo.BpmScale;
        waitingForAim = true;
    }

    private void OnAnswer(InGameSignals.PoseTimingCome signal)
    {
        if (!Node.ActiveInHierarchy || !shootActionTable.TryGetValue(signal.Timing.instruction, out var type))
        {
            return;
        }

        Shoot(type);
        waitingForAim = false;
        aimCount--;
        if (aimCount <= 0)
        {
            aimCount = 0;
            animator?.SetTrigger(WaitTrigger);
        }
    }

    /// <summary>Once the aim has been struck and held to its end, the muzzle lights.</summary>
    private void WatchAim()
    {
        if (!waitingForAim || animator is null)
        {
            return;
        }

        var state = animator.GetCurrentStateInfo(0);
        if (state.ShortNameHash == AimState && state.NormalizedTime >= 1f)
        {
            waitingForAim = false;
            ShowMuzzleEffect();
        }
    }

    private void ShowMuzzleEffect()
    {
        if (muzzleEffectTemplate is null || muzzleEffect is { ActiveSelf: true })
        {
            return;
        }

        muzzleEffect ??= World.Spawn(muzzleEffectTemplate, muzzleNode);
        muzzleEffect.SetActive(true);
        ParticleUtil.PlayChildrenParticle(muzzleEffect);
    }

    private void Shoot(TargetType type)
    {
        var seat = BattleSeat.Local;
        var head = playerRig?.HeadTransform?.Position ?? Vector3.Zero;
        var viewing = battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow;
        var arcade = battleSettings?.playMode == BattleSettings.PlayMode.Arcade;
        var capture = Config.Data?.playMode == Config.PlayMode.VideoCapture;
        var selector = targetSelector?.Target;
        switch (type)
        {
            case TargetType.RIGHT:
                beamL?.Fire(SideTarget(head + rightOffset, viewing,
                    capture || (arcade && seat == BattleSeat.RIGHT) ? selector?.right : null), beamFlightTime);
                break;
            case TargetType.LEFT:
                beamL?.Fire(SideTarget(head + leftOffset, viewing,
                    capture || (arcade && seat == BattleSeat.LEFT) ? selector?.left : null), beamFlightTime);
                break;
            default:
                var ducked = head + downOffset;
                var (a, b) = seat switch
                {
                    BattleSeat.RIGHT => (ducked, selector?.downR?.Position ?? ducked),
                    BattleSeat.LEFT => (selector?.downL?.Position ?? ducked, ducked),
                    _ => (selector?.downL?.Position ?? ducked, selector?.downR?.Position ?? ducked),
                };
                var rootOffset = viewing ? RootPosition() : Vector3.Zero;
                beamR?.Fire(a - rootOffset, beamFlightTime);
                beamL?.Fire(b - rootOffset, beamFlightTime);
                break;
        }

        DestroyMuzzleEffect();
        signals.Fire(fired);
    }

    /// <summary>The head point, made relative to the root in the viewing show, clamped; or a fixed point.</summary>
    private Vector3 SideTarget(Vector3 point, bool viewing, Node? fixedTarget)
    {
        if (viewing)
        {
            point -= RootPosition();
        }

        point.X = Math.Clamp(point.X, targetPositionMinX, targetPositionMaxX);
        return fixedTarget?.Position ?? point;
    }

    private Vector3 RootPosition() => playerRig?.PlayerRoot?.Position ?? Vector3.Zero;

    /// <summary>
    /// Takes the muzzle flash away. It is kept, switched off, for the next aim: made once, so that a fight of many
    /// shots builds nothing after its first.
    /// </summary>
    private void DestroyMuzzleEffect() => muzzleEffect?.SetActive(false);
}
