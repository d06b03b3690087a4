/*
 * Turns successful poses into beams taken from a pool filled in Awake. OnSuccess filters by option
 * flag and instruction, then launches at once or, in auto-play, through the FireLater routine;
 * both get their start from SpawnPoint and hand it to Launch. OnPartChanged keeps isBeamActive,
 * which Launch checks itself, so a delayed beam is judged by the part playing when it leaves, not
 * when the pose succeeded.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// During one music part, successful guard calls send a beam from the hands to one fixed target, landing one
/// beat later; a left or right guard fires from that hand and vibrates it.
/// </summary>
public sealed class GuardBeamController : Component
{
    public const int beamPoolSize = 8;

    private readonly ObjectPool<ChooBeam> beamObjectPool = new();
    private bool isBeamActive;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo mainMusicInfo = null!;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    [Inject(Optional = true)]
    private TrackedObjectManager? trackedObjectManager = null;

    public required Node target;
    public required Prefab beamTemplate;
    public int activePartId;
    public Instruction[] targetInstructions = Array.Empty<Instruction>();
    public AutoPlayBeamLocator? autoPlayBeamLocator;

    /// <summary>Seconds a self-playing stage holds each beam back.</summary>
    public float autoplayBeamDelayTime;

    /// <summary>Metres from an auto-play node, in its own frame.</summary>
    public Vector3 autoplayBeamOffset;

    public bool IsBeamActive => isBeamActive;

    public IReadOnlyList<ChooBeam> Beams => beamObjectPool.Items;

    protected override void Awake() => beamObjectPool.Create(World, beamTemplate, beamPoolSize, Node);

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        if (posingController is not null)
        {
            posingController.onSuccessPose += OnSuccess;
        }
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        if (posingController.IsAlive())
        {
            posingController.onSuccessPose -= OnSuccess;
        }
    }

    protected override void Update() => beamObjectPool.UpdateList();

    /// <summary>
    /// False until the first part signal, and any part other than activePartId closes the gate
    /// again.
    /// </summary>
    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => isBeamActive = signal.PartId == activePartId;

    private void OnSuccess(SuccessPoseArg arg)
    {
        // An instruction must be listed to fire, so an empty targetInstructions lets nothing
        // through.
        if (OptionFlag.Has(arg.optionFlag, OptionFlag.NO_BEAM) || Array.IndexOf(targetInstructions, arg.instruction) < 0)
        {
            return;
        }

        if (battleSettings?.IsAutoPlayMode() == true)
        {
            StartRoutine(FireLater(arg.instruction));
            return;
        }

        if (SpawnPoint(arg.clientId, arg.instruction) is { } spawn)
        {
            Launch(spawn, arg.instruction, vibrate: true);
        }
    }

    private IEnumerator<Wait> FireLater(Instruction call)
    {
        yield return Wait.ForSeconds(autoplayBeamDelayTime);
        // The start is found after the wait, so it follows wherever the node or hands are by then;
        // the lookup uses client 0, whoever made the pose.
        if (SpawnPoint(0, call) is { } spawn)
        {
            Launch(spawn, call, vibrate: false);
        }
    }

    private Vector3? SpawnPoint(int clientId, Instruction call)
    {
        // A node from the locator wins over the hands in both paths. The offset turns with it: (0,
        // 0, 1) on a node at (2, 1, 0) turned 90 degrees about Y gives (3, 1, 0).
        if (autoPlayBeamLocator?.GetTransform(clientId) is { } node)
        {
            return node.Position + Vector3.Transform(autoplayBeamOffset, node.Rotation);
        }

        // Both hands must exist even for a one-handed call, which is what allows the reads below;
        // null tells the caller to launch nothing.
        if (trackedObjectManager is not { ExistsLeftHand: true, ExistsRightHand: true })
        {
            return null;
        }

        var left = trackedObjectManager.LeftHand!.Position;
        var right = trackedObjectManager.RightHand!.Position;
        // Calls other than UP_L and UP_R start midway between the hands: x of -0.4 and 0.2 gives
        // -0.1.
        return call switch
        {
            Instruction.UP_L => left,
            Instruction.UP_R => right,
            _ => (left + right) * 0.5f,
        };
    }

    private void Launch(Vector3 spawn, Instruction call, bool vibrate)
    {
        // Stands before both beam and vibration, so outside the active part a guard gives neither.
        if (!isBeamActive)
        {
            return;
        }

        // Read once, so the beam's rotation and its end point agree.
        var aim = target.Position;
        // When the pool yields no beam the shot and its sound are skipped, but the vibration below
        // still runs.
        if (beamObjectPool.Pop() is { } beam)
        {
            beam.PlayFireAudio();
            beam.Fire(false, spawn, Maths.LookRotation(aim - spawn, Vector3.UnitY), aim, mainMusicInfo.OneBeatTime, 0f,
                -1f);
        }

        if (vibrate)
        {
            BeamVibration.StartVibration(call switch
            {
                Instruction.UP_R => BeamVibration.BeamHand.Right,
                Instruction.UP_L => BeamVibration.BeamHand.Left,
                _ => BeamVibration.BeamHand.Both,
            });
        }
    }
}
