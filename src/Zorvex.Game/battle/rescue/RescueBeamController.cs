/*
 * Signals drive the rescue volleys: measure changes open and close the firing window, beam calls
 * restart the countdown of the current group, and fire signals launch the player's shots.
 * Node-fired and player-fired beams both end in Volley, which takes beams from the pool and tells
 * the targets it shoots at when to expect the hit. The handlers share the window flag, the
 * countdown and the group index with Update, which moves on to the next group when the countdown
 * runs out.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// In a rescue passage the player's beams free captives: between two measures every beam call showers the current
/// group of rescue targets, each led by its average velocity over one beat, and a group gives way to the next one
/// measure after the last beam call. For a show that plays itself it can fire from fixed nodes on every beam call.
/// </summary>
public sealed class RescueBeamController : Component
{
    public sealed class TargetGroup
    {
        public RescureTarget[] targets = Array.Empty<RescureTarget>();
    }

    public const int beamPoolSize = 24;

    private readonly ObjectPool<ChooBeam> beamObjectPool = new();
    /// <summary>
    /// Seconds until the next group. Below zero no countdown is running, so the first group waits
    /// for a beam call.
    /// </summary>
    private float incTargetGroupCounter = -1f;
    /// <summary>
    /// Only grows, and can reach the length of groups once they are used up, so check it before
    /// indexing.
    /// </summary>
    private int targetGroupIndex;
    private bool isBeamActive;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo mainMusicInfo = null!;

    [Inject(Optional = true)]
    private CaptureSettings? captureSettings = null;

    [Inject(Optional = true)]
    private TrackedObjectManager? trackedObjectManager = null;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    [Inject(Optional = true)]
    private BattleSettings? battlesettings = null;

    public TargetGroup[] groups = Array.Empty<TargetGroup>();
    public required Prefab beamTemplate;
    public MainMusicSignals.MeasureArg startTiming;
    public MainMusicSignals.MeasureArg endTiming;
    public Node[] autoplayNode = Array.Empty<Node>();

    /// <summary>Beams come only from the nodes at the beam calls; the player's own calls fire nothing.</summary>
    public bool alwaysAuto;

    public bool IsBeamActive => isBeamActive;

    public int TargetGroupIndex => targetGroupIndex;

    public IReadOnlyList<ChooBeam> Beams => beamObjectPool.Items;

    protected override void Awake() => beamObjectPool.Create(World, beamTemplate, beamPoolSize, Node);

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.FireChoo>(OnFireChoo);
        signals.Subscribe<InGameSignals.FireChargedChoo>(OnFireChargedChoo);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnPoseTiming);
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.FireChoo>(OnFireChoo);
        signals.Unsubscribe<InGameSignals.FireChargedChoo>(OnFireChargedChoo);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnPoseTiming);
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
    }

    protected override void Update()
    {
        // Runs before the early return, so the pool is still updated outside the window, when
        // beams may be in flight.
        beamObjectPool.UpdateList();
        if (!isBeamActive || incTargetGroupCounter < 0f)
        {
            return;
        }

        incTargetGroupCounter -= Time.DeltaTime;
        // Passes once per countdown, as a negative value returns early on the next frame. With
        // 0.01 s left and a 0.02 s frame the counter becomes -0.01 and the index rises by one.
        if (incTargetGroupCounter < 0f)
        {
            targetGroupIndex++;
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        if (signal.Measure.Equals(startTiming))
        {
            isBeamActive = true;
        }
        else if (signal.Measure.Equals(endTiming))
        {
            // Closing the window keeps the countdown and the group index; Update merely stops
            // counting.
            isBeamActive = false;
        }
    }

    private void OnPoseTiming(InGameSignals.PoseTimingCome signal)
    {
        if (!isBeamActive || !InstructionUtil.IsChoo(signal.Timing.instruction))
        {
            return;
        }

        if (alwaysAuto)
        {
            for (var i = 0; i < autoplayNode.Length; i++)
            {
                // Only the first node's volley may sound, so several nodes do not stack the shot
                // sound on one call.
                Volley(autoplayNode[i].Position, RescureTarget.EffectType.Small, soundPlayed: i > 0);
            }
        }

        // Restarted by each beam call in the window. With a 2 s measure, calls at 0 s and 1 s
        // change the group at about 3 s, not 2 s.
        incTargetGroupCounter = mainMusicInfo.OneMeasureTime;
    }

    private void OnFireChoo(InGameSignals.FireChoo _) => PlayerShot();

    private void OnFireChargedChoo(InGameSignals.FireChargedChoo _) => PlayerShot();

    private void PlayerShot()
    {
        if (alwaysAuto || !isBeamActive || targetGroupIndex >= groups.Length)
        {
            return;
        }

        var capture = Config.Data?.playMode == Config.PlayMode.VideoCapture;
        // Without capture settings this compares null with false, which does not hold, so the shot
        // goes ahead.
        if (capture && captureSettings?.Visibility.visibleChooBeam == false)
        {
            return;
        }

        if (SpawnPoint(capture) is not { } spawn)
        {
            return;
        }

        BeamVibration.StartVibration(BeamVibration.BeamHand.Both);
        if (battlesettings?.playMode == BattleSettings.PlayMode.ViewingShow && playerRig?.PlayerRoot is { } root)
        {
            spawn -= root.Position;
        }

        Volley(spawn, RescureTarget.EffectType.Normal, soundPlayed: false);
    }

    private Vector3? SpawnPoint(bool capture)
    {
        if (capture)
        {
            return autoplayNode.Length > 0 ? autoplayNode[0].Position : null;
        }

        // Both hands and the rig's root are needed; otherwise null makes PlayerShot return before
        // any vibration or beam.
        if (trackedObjectManager is not { ExistsLeftHand: true, ExistsRightHand: true }
            || playerRig?.PlayerRoot is not { } root)
        {
            return null;
        }

        return BeamSpawn.LeadingHand(root, trackedObjectManager.LeftHand!.Position,
            trackedObjectManager.RightHand!.Position);
    }

    /// <summary>One beam at every present target of the current group; the first carries the flash.</summary>
    private void Volley(Vector3 spawn, RescureTarget.EffectType effect, bool soundPlayed)
    {
        // Needed although PlayerShot checks the same, because OnPoseTiming comes here without
        // testing the group index.
        if (!isBeamActive || targetGroupIndex >= groups.Length)
        {
            return;
        }

        var targets = groups[targetGroupIndex].targets;
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (!target.IsAlive() || !target.Node.ActiveInHierarchy)
            {
                continue;
            }

            var time = mainMusicInfo.OneBeatTime;
            // Leads the target by its flight time: at 2 m/s and a 0.5 s beat the aim lies 1 m
            // ahead.
            var aim = target.Node.Position + (target.VelocityAverage() * time);
            // Without a free beam the target is skipped before CallHit, so it is not hit by a shot
            // that never left.
            if (beamObjectPool.Pop() is not { } beam)
            {
                continue;
            }

            if (!soundPlayed)
            {
                beam.PlayFireAudio();
            }

            beam.Fire(i != 0, spawn, Maths.LookRotation(aim - spawn, Vector3.UnitY), aim, time, 0f, -1f);
            // Takes the same time as Fire, so beam and target count the same span.
            target.CallHit(time, effect);
            // Set only after a beam has left, so skipped targets do not use up the sound.
            soundPlayed = true;
        }
    }
}
