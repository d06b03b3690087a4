/*
 * Drives one enemy from the lesson's signals. Each enemy hears them all and acts on the ready and
 * shoot signals whose instruction equals its own instructionPart, so two enemies need different
 * sides. A ready signal starts the aim and shows the muzzle effect, a shoot signal sends a pooled
 * beam to where the head is at that moment, and a retry sends the animator back to waiting. Start
 * builds the pool before it subscribes, Update keeps the pool current, and OnDestroy unsubscribes.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// An enemy of the beam lesson on one side: takes aim when its side is called, and fires a pooled beam at the
/// player's head, beside it for a sideways dodge or at a fixed height for a duck.
/// </summary>
public sealed class TutorialEnemy : Component
{
    public const string AIM_KEY = "aim";
    public const string WAIT_KEY = "wait";
    public const string DisappearState = "Disappear";
    public const float downFixedHeight = 1.7f;
    public const int beamPoolCount = 4;
    public const float durationBeam = 0.6f;

    public static readonly int disappearStateHash = AnimatorHash.Of(DisappearState);
    public static readonly Vector3 rightOffset = new(0.01f, 0f, 0f);
    public static readonly Vector3 leftOffset = new(-0.01f, 0f, 0f);

    [Inject] private SignalBus signals = null!;
    [Inject] private PlayerRig playerRig = null!;

    public Instruction instructionPart = Instruction.RIGHT;
    public Prefab? beamTemplate;
    public Prefab? muzzleEffectTemplate;
    public Node? muzzleNode;
    public Animator? weaponAnim;

    private readonly ObjectPool<TutorialBeam> beamPool = new();
    private readonly Dictionary<Instruction, Vector3> dicBeamTargetOffset = new();
    private Animator? animator;
    private Node? muzzleEffect;

    public IReadOnlyList<TutorialBeam> Beams => beamPool.Items;

    /// <summary>
    /// RIGHT and LEFT shift the head position by 0.01 along X. DOWN keeps the head's X and Z but
    /// replaces the height, so a head at (0.2, 1.5, 0.3) gives (0.2, 1.7, 0.3), and ducking before
    /// the shot does not lower the beam.
    /// </summary>
    public static Vector3 CalcTargetPosition(Instruction target, Vector3 head) => target switch
    {
        Instruction.RIGHT => head + rightOffset,
        Instruction.LEFT => head + leftOffset,
        Instruction.DOWN => new Vector3(head.X, downFixedHeight, head.Z),
        _ => head,
    };

    public void Disappear() => weaponAnim?.Play(disappearStateHash, 0);

    /// <summary>
    /// False without a weapon animator. It looks at whatever state layer 0 is in, not at the
    /// disappear state alone.
    /// </summary>
    public bool IsPlayingWeaponAnim() => weaponAnim is not null && weaponAnim.GetCurrentStateInfo(0).NormalizedTime <= 1f;

    /// <summary>Fires the longest-idle beam of the pool; with all four still flying the shot is skipped.</summary>
    public void CreateBeam(Vector3 target, float duration)
    {
        beamPool.Pop()?.Fire(target, duration);
        // Hidden even when the pool gave no beam, since the aim is over either way.
        muzzleEffect?.SetActive(false);
    }

    protected override void Start()
    {
        animator = Node.GetComponentInChildren<Animator>();
        if (beamTemplate is not null)
        {
            beamPool.Create(World, beamTemplate, beamPoolCount, muzzleNode ?? Node);
        }

        if (muzzleEffectTemplate is not null)
        {
            muzzleEffect = World.Spawn(muzzleEffectTemplate, muzzleNode ?? Node);
            muzzleEffect.SetActive(false);
        }

        signals.Subscribe<BeamTutorialSignals.EnemyPoseReadyTiming>(OnPoseReady);
        signals.Subscribe<BeamTutorialSignals.EnemyShootTiming>(OnShoot);
        signals.Subscribe<BeamTutorialSignals.Retry>(OnRetry);
        dicBeamTargetOffset[Instruction.RIGHT] = rightOffset;
        dicBeamTargetOffset[Instruction.LEFT] = leftOffset;
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<BeamTutorialSignals.EnemyPoseReadyTiming>(OnPoseReady);
        signals.Unsubscribe<BeamTutorialSignals.EnemyShootTiming>(OnShoot);
        signals.Unsubscribe<BeamTutorialSignals.Retry>(OnRetry);
    }

    protected override void Update() => beamPool.UpdateList();

    private void OnPoseReady(BeamTutorialSignals.EnemyPoseReadyTiming signal)
    {
        if (signal.instruciton != instructionPart)
        {
            return;
        }

        animator?.SetTrigger(AIM_KEY);
        if (muzzleEffect is not null)
        {
            muzzleEffect.Rotation = Quaternion.Identity;
            muzzleEffect.SetActive(true);
        }
    }

    private void OnShoot(BeamTutorialSignals.EnemyShootTiming signal)
    {
        if (signal.instruction != instructionPart || playerRig.HeadTransform is not { } head)
        {
            return;
        }

        // The point is fixed now and the beam does not follow the head, which leaves the player
        // 0.6 seconds to get out of its way.
        CreateBeam(CalcTargetPosition(signal.target, head.Position), durationBeam);
    }

    /// <summary>
    /// Retry names no side, so each enemy goes back to waiting.
    /// </summary>
    private void OnRetry(BeamTutorialSignals.Retry signal) => animator?.SetTrigger(WAIT_KEY);
}
