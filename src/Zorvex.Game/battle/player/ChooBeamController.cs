/*
 * Sends pooled beams from the player's hands to the targets a shot concerns. Signal handlers push
 * requests onto an array used as a stack; Update refreshes the pool, steps the knock-away timer,
 * then serves at most one request. Serving tells the targets when they will be hit, launches the
 * beams or schedules them on a self-playing stage, and for a charged or final shot starts the
 * timer whose end knocks targets away. The stack count, the fire interval and the timer carry the
 * state from one update to the next.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Turns the player's successful beam poses into beams. Fire requests are stacked and served newest first, one
/// every 0.1 s: every target the shot concerns is told to react one beat later, and one pooled beam per target
/// leaves the hands to land at that moment. A charged shot or finishing blow then blows the targets away.
/// </summary>
public sealed class ChooBeamController : Component
{
    /// <summary>
    /// SetHitAnimation casts these by number to ChooBeamTarget.DamageType, so the values must stay
    /// in step with that enum.
    /// </summary>
    public enum Request
    {
        Choo = 0,
        ChargedChoo = 1,
        FinalChoo = 2,
    }

    public struct RequestData
    {
        public Request request;
        public ChooBeamTarget.RecieveFilter filter;

        /// <summary>Carried with the request; the beam flies at once.</summary>
        public double seDspTime;

        public int clientId;
    }

    public const int beamPoolSize = 32;
    public const int requestBufferSize = 32;

    /// <summary>Seconds between two served shots.</summary>
    public const float minimumFireInterval = 0.1f;

    /// <summary>Metres ahead of the hands that a centre shot leaves from.</summary>
    public const float centerForwardOffset = 0.3f;

    private readonly ObjectPool<ChooBeam> beamObjectPool = new();
    /// <summary>
    /// Slots 0 to requestCount - 1 are pending, newest last. Lowering the count is all it takes to
    /// remove entries; old slots are simply overwritten.
    /// </summary>
    private readonly RequestData[] requests = new RequestData[requestBufferSize];
    private int requestCount;
    private float fireInterval;
    /// <summary>
    /// Below zero means no knock-away is pending.
    /// </summary>
    private float explosionTimer = -1f;
    private bool isWaitFinalExplosion;
    /// <summary>
    /// While true, new requests are refused, but those already stacked are still served.
    /// </summary>
    private bool isUnderIgnorePart;
    private Quaternion rightAdjustRotation = Quaternion.Identity;
    private Quaternion leftAdjustRotation = Quaternion.Identity;
    private Quaternion centerAdjustRotation = Quaternion.Identity;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo mainMusicInfo = null!;

    [Inject(Optional = true)]
    private TrackedObjectManager? trackedObjectManager = null;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    [Inject(Optional = true)]
    private BattleSettings? battleSettings = null;

    [Inject(Optional = true)]
    private CaptureSettings? captureSettings = null;

    /// <summary>The stage's vanish effects, when bound in the scene and not set here.</summary>
    [Inject(Optional = true)]
    private VanishEffectController? sceneVanishEffects = null;

    public List<ChooBeamTarget> targets = new();
    public required Prefab beamTemplate;

    /// <summary>Plays where a target is blown away.</summary>
    public VanishEffectController? vanishEffectController;
    public Node? guideChara;

    /// <summary>0 to 1: without a guide, how far the launch leans towards the player's facing.</summary>
    public float fireAngleForwardRate;

    /// <summary>Cosine: beams aimed closer than this to the guide bend away from it.</summary>
    public float guideAvoideDotTh = 0.7f;

    /// <summary>Degrees about the vertical for right, left and centre shots.</summary>
    public float rightFireAdjustRotation;
    public float leftFireAdjustRotation;
    public float centerFireAdjustRotation;

    public float rotateStartRate;
    public int[] ignorePartIDs = Array.Empty<int>();
    public AutoPlayBeamLocator? autoPlayBeamLocator;

    /// <summary>Seconds a self-playing stage holds each beam back.</summary>
    public float autoplayBeamDelayTime;

    public int PendingRequests => requestCount;

    public IReadOnlyList<ChooBeam> Beams => beamObjectPool.Items;

    /// <summary>
    /// Any instruction other than CHOO_L and CHOO_R counts as a centre shot, charged ones included.
    /// </summary>
    public static ChooBeamTarget.RecieveFilter ConvInstructionToFilter(Instruction instruction) => instruction switch
    {
        Instruction.CHOO_L => ChooBeamTarget.RecieveFilter.Left,
        Instruction.CHOO_R => ChooBeamTarget.RecieveFilter.Right,
        _ => ChooBeamTarget.RecieveFilter.Center,
    };

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void Start()
    {
        beamObjectPool.Create(World, beamTemplate, beamPoolSize, Node);
        foreach (var target in targets)
        {
            if (target.IsAlive())
            {
                target.Prepare();
            }
        }

        // Shots are heard once the pool is filled and the targets are prepared, and until
        // OnDestroy; part changes instead follow OnEnable and OnDisable.
        signals.Subscribe<InGameSignals.FireChoo>(OnFireChoo);
        signals.Subscribe<InGameSignals.FireChargedChoo>(OnFireChargedChoo);
        signals.Subscribe<InGameSignals.EndChooTiming>(OnEndChooTiming);
        // The degrees are turned into rotations once here, so changing the fields afterwards has
        // no effect on the aim.
        rightAdjustRotation = Maths.FromEuler(0f, rightFireAdjustRotation, 0f);
        leftAdjustRotation = Maths.FromEuler(0f, leftFireAdjustRotation, 0f);
        centerAdjustRotation = Maths.FromEuler(0f, centerFireAdjustRotation, 0f);
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<InGameSignals.FireChoo>(OnFireChoo);
        signals.Unsubscribe<InGameSignals.FireChargedChoo>(OnFireChargedChoo);
        signals.Unsubscribe<InGameSignals.EndChooTiming>(OnEndChooTiming);
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        beamObjectPool.UpdateList();
        // The timer steps before firing, so one set by this update's shot starts to run down in
        // the next update.
        StepExplosion(dt);
        StepFire(dt);
    }

    private void OnFireChoo(InGameSignals.FireChoo signal) =>
        AddRequest(Request.Choo, signal.instruction, signal.SeDspTime, signal.ClientId);

    private void OnFireChargedChoo(InGameSignals.FireChargedChoo signal) => AddRequest(
        signal.IsFinal ? Request.FinalChoo : Request.ChargedChoo, signal.Instruction, signal.SeDspTime,
        signal.ClientId);

    /// <summary>
    /// Drops the requests not yet served; beams in flight and a running knock-away timer carry on.
    /// </summary>
    private void OnEndChooTiming(InGameSignals.EndChooTiming _) => requestCount = 0;

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        // In SelfArcade mode part changes are passed over and the flag keeps the value it had.
        if (Config.Data?.playMode != Config.PlayMode.SelfArcade)
        {
            isUnderIgnorePart = Array.IndexOf(ignorePartIDs, signal.PartId) >= 0;
        }
    }

    /// <summary>A request beyond the stack's 32 is dropped: the window closing soon empties the stack anyway.</summary>
    private void AddRequest(Request request, Instruction instruction, double seDspTime, int clientId)
    {
        if (isUnderIgnorePart || requestCount >= requestBufferSize)
        {
            return;
        }

        requests[requestCount++] = new RequestData
        {
            request = request,
            filter = ConvInstructionToFilter(instruction),
            seDspTime = seDspTime,
            clientId = clientId,
        };
    }

    private void StepExplosion(float dt)
    {
        if (explosionTimer < 0f)
        {
            return;
        }

        // The timer acts on the update that takes it below zero. The negative value left behind
        // then stops the check above, so one setting gives one knock-away.
        explosionTimer -= dt;
        if (explosionTimer >= 0f)
        {
            return;
        }

        foreach (var target in targets)
        {
            // The whole list is walked, not just the targets the shot's filter matched. Those with
            // a rigid body are left alone.
            if (!target.IsAlive() || !target.Node.ActiveInHierarchy || target.GetComponent<RigidBody>() is not null)
            {
                continue;
            }

            if (target.GetComponent<KnockedBehaviour>() is { } knocked)
            {
                // The argument asks for regrowth: a charged shot passes true and the target comes
                // back, a final one passes false and it is parked out of sight.
                knocked.StartAction(!isWaitFinalExplosion);
                (vanishEffectController ?? sceneVanishEffects)?.PlayOnTransform(target.Node);
            }
        }
    }

    private void StepFire(float dt)
    {
        // The update that uses up the interval does not fire yet. With frames of 0.03 s, 0.1 runs
        // to 0.07, 0.04, 0.01 and -0.02, and the fifth update may serve the next shot.
        if (fireInterval > 0f)
        {
            fireInterval -= dt;
            return;
        }

        if (requestCount == 0)
        {
            return;
        }

        var data = requests[requestCount - 1];
        // Targets are told before the beams are tried, so they react even when FireBeam returns
        // early or the pool has run out.
        SetHitAnimation(data);
        ExecFireBeam(data);

        if (data.request != Request.Choo)
        {
            SetExplosionTimer(data.request == Request.FinalChoo);
        }

        fireInterval = minimumFireInterval;
        requestCount--;
    }

    private void SetHitAnimation(RequestData data)
    {
        var damage = (ChooBeamTarget.DamageType)data.request;
        foreach (var target in targets)
        {
            if (!Concerns(target, data.filter))
            {
                continue;
            }

            var time = TimeToHit(target);
            target.CallHitBeam(time);
            target.CallHitAnimation(time, damage);
        }
    }

    /// <summary>At once, or a moment later from the first seat's node when the stage plays itself.</summary>
    private void ExecFireBeam(RequestData data)
    {
        if (battleSettings?.IsAutoPlayMode() == true)
        {
            StartRoutine(FireLater(data.filter));
        }
        else
        {
            FireBeam(data.clientId, data.filter);
        }
    }

    private void SetExplosionTimer(bool isFinal)
    {
        // One timer and one flag serve all heavy shots. Another one served before the timer ends
        // restarts the count, and its kind alone decides whether the targets regrow.
        isWaitFinalExplosion = isFinal;
        explosionTimer = mainMusicInfo.OneBeatTime;
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture)
        {
            explosionTimer += autoplayBeamDelayTime;
        }
    }

    private IEnumerator<Wait> FireLater(ChooBeamTarget.RecieveFilter filter)
    {
        yield return Wait.ForSeconds(autoplayBeamDelayTime);
        FireBeam(0, filter);
    }

    private void FireBeam(int clientId, ChooBeamTarget.RecieveFilter filter)
    {
        if (Config.Data?.playMode == Config.PlayMode.VideoCapture && captureSettings?.Visibility.visibleChooBeam == false)
        {
            return;
        }

        // Without a fixed node or both tracked hands there is no launch point, and the shot sends
        // no beam.
        if (CalcBeamSpawnBasePosition(clientId, filter) is not { } spawn)
        {
            return;
        }

        // Sound and vibration belong to the shot, not the beam: they go with the first beam the
        // pool yields, so three targets still give one sound.
        var first = true;
        foreach (var target in targets)
        {
            if (!Concerns(target, filter))
            {
                continue;
            }

            // The adjustment is multiplied on the left, so it turns the finished aim about the
            // world's vertical rather than the beam's own axis.
            var rotation = AdjustFor(filter) * CalcShootRotation(spawn, target.Node.Position);
            var beam = beamObjectPool.Pop();
            // An empty pool costs this target its beam, and the loop goes on to the next.
            if (beam is null)
            {
                continue;
            }

            if (first)
            {
                CallVibration(filter);
                beam.PlayFireAudio();
                first = false;
            }

            beam.Fire(false, spawn, rotation, target.Node.Position, TimeToHit(target), rotateStartRate, -1f);
        }
    }

    private static void CallVibration(ChooBeamTarget.RecieveFilter filter) => BeamVibration.StartVibration(filter switch
    {
        ChooBeamTarget.RecieveFilter.Right => BeamVibration.BeamHand.Right,
        ChooBeamTarget.RecieveFilter.Left => BeamVibration.BeamHand.Left,
        _ => BeamVibration.BeamHand.Both,
    });

    private Vector3? CalcBeamSpawnBasePosition(int clientId, ChooBeamTarget.RecieveFilter filter)
    {
        // A fixed node wins over the hands, whichever side the filter names.
        if (autoPlayBeamLocator?.GetTransform(clientId) is { } node)
        {
            return node.Position;
        }

        // Both hands must be tracked, even for a shot that leaves from one of them.
        if (trackedObjectManager is null || !trackedObjectManager.ExistsLeftHand
            || !trackedObjectManager.ExistsRightHand)
        {
            return null;
        }

        var left = trackedObjectManager.LeftHand!.Position;
        var right = trackedObjectManager.RightHand!.Position;
        switch (filter)
        {
            case ChooBeamTarget.RecieveFilter.Left:
                return left;
            case ChooBeamTarget.RecieveFilter.Right:
                return right;
        }

        // With no player root there is no depth or facing to measure by, so the plain midpoint is
        // used, without the forward offset.
        if (playerRig?.PlayerRoot is not { } root)
        {
            return (left + right) * 0.5f;
        }

        return BeamSpawn.LeadingHand(root, left, right) + (root.Forward * centerForwardOffset);
    }

    private Quaternion CalcShootRotation(Vector3 spawn, Vector3 target)
    {
        // The facing to lean towards: the first fixed node if it is in use, else the player root,
        // else no turn.
        var baseRotation = autoPlayBeamLocator?.GetTransform(0)?.Rotation
            ?? playerRig?.PlayerRoot?.Rotation ?? Quaternion.Identity;
        var look = Maths.LookRotation(target - spawn, Vector3.UnitY);
        if (guideChara is null)
        {
            return fireAngleForwardRate > 0f ? Maths.Slerp(look, baseRotation, fireAngleForwardRate) : look;
        }

        var toGuide = guideChara.Position - spawn;
        // The guide's direction is flattened to the horizontal, while the aim compared with it
        // keeps its height.
        toGuide.Y = 0f;
        var closeness = Vector3.Dot(Maths.NormalizeSafe(target - spawn), Maths.NormalizeSafe(toGuide));
        // Zero up to the threshold, then rising to 1 when the aim points straight at the guide:
        // with 0.7, a closeness of 0.85 gives 0.15 / 0.3 = 0.5, halfway to the player's facing.
        // The threshold must stay below 1, as the divisor is 1 minus it.
        var weight = MathF.Max(0f, (closeness - guideAvoideDotTh) / (1f - guideAvoideDotTh));
        return Quaternion.Normalize(Quaternion.Lerp(look, baseRotation, weight));
    }

    private Quaternion AdjustFor(ChooBeamTarget.RecieveFilter filter) => filter switch
    {
        ChooBeamTarget.RecieveFilter.Right => rightAdjustRotation,
        ChooBeamTarget.RecieveFilter.Left => leftAdjustRotation,
        _ => centerAdjustRotation,
    };

    /// <summary>
    /// The target's own time when it has one, else one beat. Reaction and beam flight both take
    /// their length from here, so a change must serve both.
    /// </summary>
    private float TimeToHit(ChooBeamTarget target) =>
        target.HasRecieveTime ? target.RecieveTime : mainMusicInfo.OneBeatTime;

    /// <summary>
    /// Filters are compared as bits, so a target may answer to several sides, and one with no bit
    /// set is never hit.
    /// </summary>
    private static bool Concerns(ChooBeamTarget target, ChooBeamTarget.RecieveFilter filter) =>
        target.IsAlive() && target.Node.ActiveInHierarchy && (target.Filter & filter) != 0;
}
