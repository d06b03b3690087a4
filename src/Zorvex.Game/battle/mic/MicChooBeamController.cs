using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Answers an incoming blockable beam with the microphone: a successful microphone call sends a beam from the left
/// hand to where the enemy beam will be after a fixed flight, ends the enemy beam there and bursts where they
/// meet. A missed microphone call lets the enemy beam hit.
/// </summary>
public sealed class MicChooBeamController : Component
{
    public const int beamPoolSize = 4;

    private readonly ObjectPool<ChooBeam> beamObjectPool = new();
    private readonly ObjectPool<BeamNeutralizationEffect> neutralizationObjectPool = new();
    private readonly InGameSignals.HitEnemyAttack hit = new();

    [Inject] private SignalBus signals = null!;

    [Inject(Optional = true)]
    private TrackedObjectManager? trackedObjectManager = null;

    [Inject(Optional = true)]
    private CaptureSettings? captureSettings = null;

    [Inject(Optional = true)]
    private InstructionPoseCheckController? posingController = null;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    public required Prefab beamTemplate;
    public required Prefab neutralizationEffectTemplate;

    /// <summary>Seconds of the microphone beam's flight.</summary>
    public float beamDuration = 0.5f;

    /// <summary>Metres before the meeting point, back along the beam, that the burst sits.</summary>
    public float neutralizationOffset;

    public List<FinalEnemyBeam> enemyBeams = new();

    public IReadOnlyList<ChooBeam> Beams => beamObjectPool.Items;

    public IReadOnlyList<BeamNeutralizationEffect> Bursts => neutralizationObjectPool.Items;

    protected override void Start()
    {
        beamObjectPool.Create(World, beamTemplate, beamPoolSize, Node);
        neutralizationObjectPool.Create(World, neutralizationEffectTemplate, beamPoolSize, Node);
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.FireMicChoo>(OnFire);
        if (posingController is not null)
        {
            posingController.onMissPoseInput += OnMiss;
        }
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.FireMicChoo>(OnFire);
        if (posingController.IsAlive())
        {
            posingController.onMissPoseInput -= OnMiss;
        }
    }

    protected override void Update()
    {
        beamObjectPool.UpdateList();
        neutralizationObjectPool.UpdateList();
    }

    /// <summary>The first listed enemy beam whose current cue has this timing; later ones are not answered.</summary>
    private FinalEnemyBeam? FindEnemyBeam(int measure, int beat)
    {
        foreach (var beam in enemyBeams)
        {
            if (beam.IsAlive() && beam.GetTriggeredTiming() == (measure, beat))
            {
                return beam;
            }
        }

        return null;
    }

    private void OnMiss(MissPoseArg arg)
    {
        if (InstructionUtil.IsMicChoo(arg.instruction))
        {
            signals.Fire(hit);
        }
    }

    private void OnFire(InGameSignals.FireMicChoo signal)
    {
        if (FindEnemyBeam(signal.Measure, signal.Beat) is not { } enemy)
        {
            return;
        }

        if (Config.Data?.playMode == Config.PlayMode.VideoCapture && captureSettings?.Visibility.visibleChooBeam == false)
        {
            return;
        }

        if (trackedObjectManager is not { ExistsLeftHand: true } || trackedObjectManager.LeftHand is not { } hand)
        {
            return;
        }

        var spawn = hand.Position;
        var meeting = enemy.GetPosition() + (enemy.GetVeolocity() * beamDuration);
        var beam = beamObjectPool.Pop();
        beam?.PlayFireAudio();
        var rotation = Maths.LookRotation(meeting - spawn, Vector3.UnitY);
        if (battleSettings?.playMode == BattleSettings.PlayMode.ViewingShow && playerRig?.PlayerRoot is { } root)
        {
            spawn -= root.Position;
        }

        beam?.Fire(false, spawn, rotation, meeting, beamDuration, 0f, -1f);
        enemy.EndScheduled(beamDuration);
        var back = Vector3.Transform(Vector3.UnitZ, rotation) * neutralizationOffset;
        neutralizationObjectPool.Pop()?.PlayScheduled(meeting - back, rotation, beamDuration);
        BeamVibration.StartVibration(BeamVibration.BeamHand.Left);
    }
}
