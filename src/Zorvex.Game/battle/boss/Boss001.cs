/*
 * Drives the boss from music signals. Start subscribes the handlers, fills the two call tables and
 * links the animator hook's events to outgoing signals. A player timing sets only an animator
 * trigger; the attack signal follows when the animator enters the attack state and the hook
 * reports it. An opponent timing fades straight to a dance state instead. ExecBeamAction raises
 * isDoingBeamAction for the whole charge and flight, and meanwhile turns, timings and further beam
 * measures are ignored.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The first report's boss. It dances each of the opponent's calls, answers each of the player's answer windows
/// with a punch or the hammer (mirrored: a call to the player's right is struck from the boss's left), charges
/// and fires a twin beam at authored measures, rages from an authored measure and goes down on an authored beat.
/// Its attacks reach the player through the animator hook's events and the hit boxes.
/// </summary>
public sealed class Boss001 : Component, IDisappearable
{
    public enum BeamDirection
    {
        Right = 0,
        Left = 1,
    }

    /// <summary>The tempo the boss's clips are authored at.</summary>
    public const float baseBpm = 120f;

    /// <summary>Beats of the beam's charge, and of its flight.</summary>
    public const int beamChargeBeats = 11;
    /// <summary>
    /// Charge and flight add up to 13 beats during which the boss does nothing else: at 120 beats a
    /// minute, 5.5 s of charge and 1 s of flight.
    /// </summary>
    public const int beamFlightBeats = 2;

    /// <summary>Metres above the head that the twin beam aims at, so a duck lets it pass.</summary>
    public static readonly Vector3 beamAimOffset = new(0f, 0.11f, 0f);

    /// <summary>
    /// Two kinds of hash follow. The Trigger ones go to SetTrigger, while the State and Dance ones
    /// name animator states, compared with ShortNameHash or passed to a crossfade. "wait" is both,
    /// so it is hashed once for each use.
    /// </summary>
    public static readonly int WaitTrigger = AnimatorHash.Of("wait");
    public static readonly int LTrigger = AnimatorHash.Of("L");
    public static readonly int RTrigger = AnimatorHash.Of("R");
    public static readonly int UpTrigger = AnimatorHash.Of("UP");
    public static readonly int DownTrigger = AnimatorHash.Of("DOWN");
    public static readonly int HammerFailedTrigger = AnimatorHash.Of("HAMMER_FAILED");
    public static readonly int BeamReadyTrigger = AnimatorHash.Of("BEAM_READY");
    public static readonly int BeamGoTrigger = AnimatorHash.Of("BEAM_GO");
    public static readonly int RageTrigger = AnimatorHash.Of("RAGE");
    public static readonly int DisappearTrigger = AnimatorHash.Of("disappear");
    public static readonly int BlendFloat = AnimatorHash.Of("Blend");
    public static readonly int WaitState = AnimatorHash.Of("wait");
    public static readonly int ActionState = AnimatorHash.Of("action");
    public static readonly int ChooDance = AnimatorHash.Of("act_Choo");
    public static readonly int UpDance = AnimatorHash.Of("act_U");
    public static readonly int DownDance = AnimatorHash.Of("act_D");
    public static readonly int RightDance = AnimatorHash.Of("act_R");
    public static readonly int LeftDance = AnimatorHash.Of("act_L");

    /// <summary>
    /// Maps a player's call to the attack trigger that answers it. A call without an entry gets no
    /// attack.
    /// </summary>
    private readonly Dictionary<Instruction, int> actionTable = new();
    private readonly Dictionary<Instruction, int> normalDanceAnimStateTable = new();
    private readonly InGameSignals.BossAttackBegin_L attackL = new();
    private readonly InGameSignals.BossAttackBegin_R attackR = new();
    private readonly InGameSignals.BossAttackBegin_DownOnAnim attackDown = new();
    private readonly InGameSignals.BossAttackBegin_FrontOnAnim attackFront = new();
    private readonly InGameSignals.BossAttackFailed attackFailed = new();
    private readonly InGameSignals.FireBossBeam fireBossBeam = new();
    /// <summary>
    /// Slot 0 holds the right beam and slot 1 the left; both stay null until the first shot.
    /// </summary>
    private readonly EnemyGruumBeam?[] beams = new EnemyGruumBeam?[2];
    private Node? effChargeR;
    private Node? effChargeL;
    private ParticleSystem? effSignR;
    private ParticleSystem? effSignL;
    private ParticleSystem? guardEff;
    private BossAttackAnimController? attackAnimController;
    private bool isRaging;
    /// <summary>
    /// True from the start of the charge until the flight time is over. Only ExecBeamAction writes
    /// it.
    /// </summary>
    private bool isDoingBeamAction;
    /// <summary>
    /// The running fade back to the wait state, or null when none is pending. Only a raging boss
    /// starts one.
    /// </summary>
    private Routine? rageWaitFadeRoutine;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    [Inject(Optional = true)]
    private EnemyAttackTargetSelector? enemyAttackTargetSelector = null;

    [Inject(Optional = true)]
    private TeleportEffectPool? teleportEffectPool = null;

    [Inject(Optional = true)]
    private PlayerHeadTransform? headTransform = null;

    [Inject(Optional = true)]
    private PlayerRig? playerRig = null;

    public required Animator animator;
    public Node? guardEffLocator;
    public Prefab? guardEffTemplate;
    public AudioSource? guardSe;
    public AudioSource? landingSe;

    /// <summary>Seconds from the boss's arrival to its landing sound.</summary>
    public float landingTime;

    public Prefab? appearEffect;
    public Node? appearEffectLocator;
    public float disappearEffectDelay;
    public Prefab? attackHandChargeEffTemplate;
    public Prefab? attackSignEffTemplate;
    public Node? handEffNodeR;
    public Node? handEffNodeL;
    public AudioSource? chargeAudioSource;
    public required Prefab beamTemplate;
    public required Node muzzleNode;

    public int[] beamMeasure = Array.Empty<int>();
    public int rageStartMeasure = -1;
    public MainMusicSignals.BeatComeArg[] actionBeatTimings = Array.Empty<MainMusicSignals.BeatComeArg>();
    /// <summary>
    /// The default measure of -1 keeps the forced death off as long as the music counts its
    /// measures from zero or above.
    /// </summary>
    public MainMusicSignals.BeatComeArg forceDieTiming = new() { measure = -1 };

    public bool IsRaging => isRaging;

    public bool IsDoingBeamAction => isDoingBeamAction;

    /// <summary>
    /// Works on the Animator of this component's own node, which need not be the one in the
    /// animator field. It is enabled before the trigger is set, and runs at speed 1 rather than at
    /// the tempo scale OnBeat applies.
    /// </summary>
    public void Disappear()
    {
        teleportEffectPool?.Pop()?.Play(Node.Position, Node.Rotation, disappearEffectDelay);
        if (GetComponent<Animator>() is { } own)
        {
            own.Enabled = true;
            own.SetTrigger(DisappearTrigger);
            own.Speed = 1f;
        }
    }

    /// <summary>Where a beam of the twin aims: the head point, or the low point of the seat beside.</summary>
    public Vector3 GetBeamTargetPosition(BeamDirection direction)
    {
        // The tracked head comes first, then the rig's head, then the world origin. The
        // parentheses matter: the offset is added to whichever of the three is used.
        var head = (headTransform?.GetHeadTransform().Position ?? playerRig?.HeadTransform?.Position
            ?? Vector3.Zero) + beamAimOffset;
        var seat = BattleSeat.Local;
        var beam = enemyAttackTargetSelector?.Target;
        // Only the beam on the side of the neighbouring seat is turned away. With the local player
        // in the RIGHT seat, the Left beam goes to downR and the Right beam to the head; for any
        // other seat value but LEFT both go to the head. A missing low point also falls back to
        // the head.
        return direction switch
        {
            BeamDirection.Left when seat == BattleSeat.RIGHT => beam?.downR?.Position ?? head,
            BeamDirection.Right when seat == BattleSeat.LEFT => beam?.downL?.Position ?? head,
            _ => head,
        };
    }

    protected override void Start()
    {
        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Subscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Subscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Subscribe<InGameSignals.HammerAllGuard>(OnHammerGuard);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnPlayerTiming);
        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnOpponentTiming);
        FillTables();
        // The attack signals are sent from state entry, not from the trigger, so they keep step
        // with the clip that is really playing. Without the hook the boss still moves but sends
        // none of these four signals.
        if (animator.GetHook<Boss001_AnimStateHook>() is { } hook)
        {
            hook.beginAttackL += () => signals.Fire(attackL);
            hook.beginAttackR += () => signals.Fire(attackR);
            hook.beginSingleAttackDown += () => signals.Fire(attackDown);
            hook.beginAttackCross += () => signals.Fire(attackFront);
            hook.beginSingleAttackFailed += OnGuardShown;
        }

        CreateEffects();
        attackAnimController = animator.GetComponent<BossAttackAnimController>();
        StartRoutine(Landing());
    }

    /// <summary>
    /// Mirrors the subscriptions in Start, so a handler added there needs its line here. They last
    /// until destruction and not merely while the node is active, which is why OnBeat tests for
    /// that itself.
    /// </summary>
    protected override void OnDestroy()
    {
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasure);
        signals.Unsubscribe<DanceTurnSignalController.MyTurnCame>(OnMyTurn);
        signals.Unsubscribe<DanceTurnSignalController.OpponentTurnCame>(OnOpponentTurn);
        signals.Unsubscribe<InGameSignals.HammerAllGuard>(OnHammerGuard);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnPlayerTiming);
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnOpponentTiming);
    }

    private void FillTables()
    {
        // The boss faces the player, so sides are swapped: a RIGHT call gives the L trigger and
        // the left dance.
        foreach (var call in new[] { Instruction.RIGHT, Instruction.DODGE_POSE_R })
        {
            actionTable[call] = LTrigger;
            normalDanceAnimStateTable[call] = LeftDance;
        }

        foreach (var call in new[] { Instruction.LEFT, Instruction.DODGE_POSE_L })
        {
            actionTable[call] = RTrigger;
            normalDanceAnimStateTable[call] = RightDance;
        }

        actionTable[Instruction.DOWN] = DownTrigger;
        normalDanceAnimStateTable[Instruction.DOWN] = DownDance;
        foreach (var call in new[] { Instruction.UP, Instruction.UP_R, Instruction.UP_L })
        {
            actionTable[call] = UpTrigger;
            normalDanceAnimStateTable[call] = UpDance;
        }

        // The choo calls get a dance but no attack trigger, so OnPlayerTiming finds nothing for
        // them and the boss does not strike.
        foreach (var call in new[] { Instruction.CHOO, Instruction.CHOO_R, Instruction.CHOO_L, Instruction.LONGCHOO })
        {
            normalDanceAnimStateTable[call] = ChooDance;
        }
    }

    private void CreateEffects()
    {
        effChargeR = Inactive(attackHandChargeEffTemplate, handEffNodeR);
        effChargeL = Inactive(attackHandChargeEffTemplate, handEffNodeL);
        effSignR = FirstSystem(attackSignEffTemplate, handEffNodeR);
        effSignL = FirstSystem(attackSignEffTemplate, handEffNodeL);
        guardEff = FirstSystem(guardEffTemplate, guardEffLocator);
        if (appearEffect is not null && appearEffectLocator is not null)
        {
            ParticleUtil.PlayChildrenParticle(World.Spawn(appearEffect, appearEffectLocator));
        }
    }

    /// <summary>
    /// Spawns the effect hidden, to be switched on later. Gives null when the template or its
    /// parent is not set, so callers must use the result with a null check.
    /// </summary>
    private Node? Inactive(Prefab? template, Node? parent)
    {
        if (template is null || parent is null)
        {
            return null;
        }

        var effect = World.Spawn(template, parent);
        effect.SetActive(false);
        return effect;
    }

    private ParticleSystem? FirstSystem(Prefab? template, Node? parent)
    {
        if (template is null || parent is null)
        {
            return null;
        }

        var effect = World.Spawn(template, parent);
        var system = effect.GetComponentInChildren<ParticleSystem>(includeInactive: true);
        // Stopping alone would leave particles already emitted in view; clearing removes them, so
        // nothing shows until Play is called.
        system?.Stop();
        system?.Clear();
        return system;
    }

    private IEnumerator<Wait> Landing()
    {
        yield return Wait.ForSeconds(landingTime);
        landingSe?.Play();
    }

    /// <summary>
    /// Runs when the animator enters the hammer's recoil state, so sound and sparks match the clip
    /// rather than the earlier HammerAllGuard signal.
    /// </summary>
    private void OnGuardShown()
    {
        guardSe?.Play();
        guardEff?.Play();
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        // Scales the clips to the song: at 144 beats a minute the speed is 144 / 120 = 1.2. It is
        // set again on every beat, so a tempo change takes hold at the next one.
        animator.Speed = musicInfo.Bpm / baseBpm;
        var beat = signal.Beat;
        // Authored actions start only from the wait state, so they cannot cut off a punch or a
        // dance. A timing that falls during another state is dropped, not put off.
        if (animator.GetCurrentStateInfo(0).ShortNameHash == WaitState)
        {
            foreach (var timing in actionBeatTimings)
            {
                if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
                {
                    animator.CrossFadeInFixedTime(ActionState, 0.1f, 0);
                    break;
                }
            }
        }

        // Stands outside the wait test, so the boss goes down on this beat whatever it is doing.
        if (forceDieTiming.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            Node.GetComponentInChildren<ChooBeamTarget>()?.CallHitAnimation(0f, ChooBeamTarget.DamageType.Dead);
        }
    }

    private void OnMeasure(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        var measure = signal.Measure.measure;
        // A listed measure reached during a beam action is skipped, not queued. With four beats to
        // a measure, an action begun at measure 10 ends 13 beats later, in measure 13, so a listed
        // 12 would give no second beam.
        if (!isDoingBeamAction && Array.IndexOf(beamMeasure, measure) >= 0)
        {
            StartRoutine(ExecBeamAction());
        }

        // Rage is entered once, on the exact measure, and nothing in this class clears isRaging
        // afterwards.
        if (measure == rageStartMeasure)
        {
            animator.SetTrigger(RageTrigger);
            animator.SetFloat(BlendFloat, 1f);
            isRaging = true;
        }
    }

    private void OnMyTurn(DanceTurnSignalController.MyTurnCame _)
    {
        // The wait trigger is held back during a beam so that it does not compete with the beam's
        // own triggers.
        if (!isDoingBeamAction)
        {
            animator.SetTrigger(WaitTrigger);
        }
    }

    /// <summary>
    /// Clears the freeze at the start of each opponent turn. One marked call in that turn sets it
    /// again, and it then holds through the player's answers until the next opponent turn.
    /// </summary>
    private void OnOpponentTurn(DanceTurnSignalController.OpponentTurnCame _) =>
        attackAnimController?.SetEnableFreeze(false);

    private void OnPlayerTiming(InGameSignals.PoseTimingCome signal)
    {
        if (!isDoingBeamAction && actionTable.TryGetValue(signal.Timing.instruction, out var trigger))
        {
            animator.SetTrigger(trigger);
        }
    }

    private void OnOpponentTiming(InGameSignals.EnemyPoseTimingCome signal)
    {
        if (isDoingBeamAction)
        {
            return;
        }

        if (OptionFlag.Has(signal.Timing.optionFlag, OptionFlag.FREEZE_ATK))
        {
            attackAnimController?.SetEnableFreeze(true);
        }

        ActNormalDanceAnim(signal.Timing.instruction);
    }

    /// <summary>
    /// Unlike the timing handlers, this one also acts during a beam action. The guard effect is not
    /// played here but in OnGuardShown.
    /// </summary>
    private void OnHammerGuard(InGameSignals.HammerAllGuard _)
    {
        signals.Fire(attackFailed);
        animator.SetTrigger(HammerFailedTrigger);
    }

    private void ActNormalDanceAnim(Instruction call)
    {
        // The old fade must be stopped first, or it could pull the new dance back to the wait
        // state. This happens even for a call that has no dance.
        if (rageWaitFadeRoutine is not null)
        {
            StopRoutine(rageWaitFadeRoutine);
            rageWaitFadeRoutine = null;
        }

        if (!normalDanceAnimStateTable.TryGetValue(call, out var state))
        {
            return;
        }

        // When the same dance is already playing it is restarted from its first frame, so two
        // equal calls in a row show as two moves.
        if (animator.GetCurrentStateInfo(0).ShortNameHash == state)
        {
            animator.Play(state, 0, 0f);
        }
        else
        {
            animator.CrossFadeInFixedTime(state, 0.1f, 0);
        }

        if (isRaging)
        {
            rageWaitFadeRoutine = StartRoutine(RageWaitFade(state));
        }
    }

    private IEnumerator<Wait> RageWaitFade(int state)
    {
        // During the 0.1 s crossfade the animator still reports the previous state, so reading the
        // clip's progress at once would give the wrong clip's time.
        while (animator.GetCurrentStateInfo(0).ShortNameHash != state)
        {
            yield return Wait.Frame;
        }

        // Leaves the dance at 80 % of its length; a one-second clip starts fading to the wait
        // state after 0.8 s.
        while (animator.GetCurrentStateInfo(0).NormalizedTime < 0.8f)
        {
            yield return Wait.Frame;
        }

        animator.CrossFadeInFixedTime(WaitState, 0.2f, 0);
        // Forgets the finished routine, so the next dance does not try to stop it.
        rageWaitFadeRoutine = null;
    }

    private IEnumerator<Wait> ExecBeamAction()
    {
        isDoingBeamAction = true;
        chargeAudioSource?.Play();
        animator.SetTrigger(BeamReadyTrigger);
        effChargeR?.SetActive(true);
        effChargeL?.SetActive(true);
        // The length is worked out once from the tempo at this moment; a tempo change during the
        // charge does not alter the wait.
        yield return Wait.ForSeconds(beamChargeBeats * musicInfo.OneBeatTime);
        Shoot(0, BeamDirection.Right);
        Shoot(1, BeamDirection.Left);
        effSignR?.Play();
        effSignL?.Play();
        effChargeR?.SetActive(false);
        effChargeL?.SetActive(false);
        animator.SetTrigger(BeamGoTrigger);
        signals.Fire(fireBossBeam);
        // Holds the flag until the beams are due at their targets, so no turn or timing starts
        // another move while they fly.
        yield return Wait.ForSeconds(beamFlightBeats * musicInfo.OneBeatTime);
        isDoingBeamAction = false;
    }

    /// <summary>The twin's two beams are made on the first shot and fired again from the muzzle after that.</summary>
    private void Shoot(int index, BeamDirection direction)
    {
        beams[index] ??= World.Spawn(beamTemplate, muzzleNode).GetComponent<EnemyGruumBeam>();
        // The aim is a position read once at the shot, so moving the head afterwards does not
        // change the value the beam was given.
        beams[index]?.Fire(GetBeamTargetPosition(direction), beamFlightBeats * musicInfo.OneBeatTime);
    }
}
