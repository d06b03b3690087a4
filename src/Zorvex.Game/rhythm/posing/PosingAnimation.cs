/*
 * Drives a dancer's animator from pose signals. A timing signal goes through Perform, which tries
 * the named special state and otherwise lets PlayMotion look the motion up in the state table;
 * both cross-fade and then set the tempo speed. stateGuardCounter holds off new poses while a
 * special one is kept, and blockResetSpeed keeps loop entry and music part changes from altering
 * the speed. The animator's PoseAnimStateHook reports when the rhythm loop begins or a state ends;
 * Update keeps trying to join it until it is found.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Makes a dancer perform the choreography's poses on the beat: the caller's calls when it calls too, and the
/// player's answers with the player. Each call's motion cross-fades into its animator state, and the animator
/// follows the music's tempo; the dancer returns to its rhythm loop between poses.
/// </summary>
public sealed class PosingAnimation : Component
{
    /// <summary>Speed factor of the rhythm loop.</summary>
    public const float baseAnimLength = 1.04f;

    /// <summary>Seconds of fixed time.</summary>
    public const float crossFadeDuration = 0.15f;

    public const float localTransClearDuration = 0.1f;

    /// <summary>From twice the authored tempo on, motions run at half the scale.</summary>
    public const float bpmScaleDummyDoubleSpeedTh = 2.0f;

    public static readonly int damageFlyHash = AnimatorHash.Of("damageFly");
    public static readonly int bpmHash = AnimatorHash.Of("bpm");
    public static readonly int mirrorHash = AnimatorHash.Of("Mirror");
    public static readonly int invMirrorHash = AnimatorHash.Of("InvMirror");
    public static readonly int idleSpeedHash = AnimatorHash.Of("idle_speed");

    private const string SpecialMotionWarning = "pose.specialMotionName is not empty.";

    /// <summary>Also perform the caller's calls.</summary>
    public bool doEnemyPose;

    public bool mirror;
    public bool resetLocalTransformOnStateExit;
    public Animator? animator;

    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private PoseMotionInstaller.AnimatorStateIDTable animatorStateIDTable = null!;

    private PoseAnimStateHook? poseStateMachineBehaviour;
    private CharacterPoseConversionSettings? conversionSettings;
    private float stateGuardCounter;
    private bool blockResetSpeed;
    private bool animSetupDone;
    private Vector3 localTransPosition;
    private Quaternion localTransRotation = Quaternion.Identity;
    private float localTransClearCounter;

    /// <summary>
    /// An animator that is no longer alive reads as null here, so the methods below need one check
    /// for both cases.
    /// </summary>
    public Animator? Animator => animator.IsAlive() ? animator : null;

    public bool DoEnemyPose => doEnemyPose;

    public void SetDoEnemyPose(bool flag) => doEnemyPose = flag;

    /// <summary>
    /// A null target leaves the present animator in place. Passing the present animator again does
    /// nothing unless init is set.
    /// </summary>
    public void SetupAnimator(Animator? target, bool init)
    {
        if (target is null || (ReferenceEquals(target, animator) && !init))
        {
            return;
        }

        // The old hook is released before the new animator's is joined, and the mirror switches
        // are written through the animator field, so they must follow the assignment.
        Disconnect();
        animator = target;
        SetMirrorParameters(mirror);
        Connect();
        animSetupDone = true;
    }

    /// <summary>Sets the animator's mirror switches; the authored <see cref="mirror"/> stays.</summary>
    public void SetMirror(bool flag) => SetMirrorParameters(flag);

    public void SetIdleMotionSpeed(float speed) => Animator?.SetFloat(idleSpeedHash, speed);

    /// <summary>Applies the tempo speed.</summary>
    public void ResetAnimationSpeed() => SetAnimationSpeed();

    /// <summary>
    /// Poses are refused without a live animator, during a kept special pose, or while layer 0 is
    /// in the damageFly state.
    /// </summary>
    public bool IsEnablePoseAnimation() => Animator is { } current && stateGuardCounter <= 0f
        && current.GetCurrentStateInfo(0).ShortNameHash != damageFlyHash;

    protected override void Start()
    {
        if (!animSetupDone)
        {
            // An authored animator is already in the field, so without init the call would take it
            // for unchanged and skip the set-up.
            SetupAnimator(animator ?? GetComponent<Animator>(), init: true);
        }

        SetBaseAnimationSpeed();
        conversionSettings = GetComponent<CharacterPoseConversionSettings>();
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPoseTiming);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnPoseTiming);
        signals.Subscribe<InGameSignals.PosingAnimationSpeedReset>(OnSpeedReset);
        signals.Subscribe<InGameSignals.PosingAnimationSpeedResetBlock>(OnSpeedResetBlock);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnMusicPartChanged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPoseTiming);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnPoseTiming);
        signals.Unsubscribe<InGameSignals.PosingAnimationSpeedReset>(OnSpeedReset);
        signals.Unsubscribe<InGameSignals.PosingAnimationSpeedResetBlock>(OnSpeedResetBlock);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnMusicPartChanged);
    }

    protected override void Update()
    {
        // The hook may not be there yet when the animator is set, so joining is retried; once
        // joined, Connect returns at once.
        Connect();
        if (stateGuardCounter > 0f)
        {
            stateGuardCounter -= Time.DeltaTime;
        }
    }

    protected override void LateUpdate()
    {
        if (localTransClearCounter <= 0f)
        {
            return;
        }

        var delta = Time.DeltaTime;
        if (Animator is { } current)
        {
            var node = current.Node;
            // The minimum makes the steps add up to one: with 0.03 s left and a frame of 0.05 s,
            // the last step is 0.3, not 0.5.
            var step = MathF.Min(localTransClearCounter, delta) / localTransClearDuration;
            node.LocalPosition += Vector3.Transform(localTransPosition * step, node.LocalRotation);
            node.LocalRotation = Quaternion.Slerp(Quaternion.Identity, localTransRotation,
                localTransClearCounter / localTransClearDuration);
        }

        localTransClearCounter -= delta;
    }

    protected override void OnDestroy() => Disconnect();

    private float TempoScale
    {
        get
        {
            // A scale of 1.9 stays 1.9, while 2.4 becomes 1.2.
            var scale = musicInfo.BpmScale;
            return scale >= bpmScaleDummyDoubleSpeedTh ? scale * 0.5f : scale;
        }
    }

    private void SetAnimationSpeed()
    {
        if (Animator is { } current)
        {
            current.Speed = TempoScale;
            current.SetFloat(bpmHash, musicInfo.Bpm);
        }
    }

    private void SetBaseAnimationSpeed()
    {
        if (Animator is { } current)
        {
            // At a tempo scale of 1.5 the loop runs at 1.04 * 1.5 = 1.56, a pose at 1.5.
            current.Speed = baseAnimLength * TempoScale;
            current.SetFloat(bpmHash, musicInfo.Bpm);
        }
    }

    private void SetMirrorParameters(bool flag)
    {
        if (Animator is { } current)
        {
            current.SetBool(mirrorHash, flag);
            current.SetBool(invMirrorHash, !flag);
        }
    }

    /// <summary>Joins the dancer's state hook once its animator has one.</summary>
    private void Connect()
    {
        // A hook already joined ends the call, so the handlers are not added twice.
        if (poseStateMachineBehaviour is not null || Animator?.GetHook<PoseAnimStateHook>() is not { } hook)
        {
            return;
        }

        poseStateMachineBehaviour = hook;
        hook.onBaseAnimStateEnter += OnBaseAnimStateEnter;
        hook.onStateExit += OnStateExit;
    }

    private void Disconnect()
    {
        if (poseStateMachineBehaviour is { } hook)
        {
            hook.onBaseAnimStateEnter -= OnBaseAnimStateEnter;
            hook.onStateExit -= OnStateExit;
        }

        poseStateMachineBehaviour = null;
    }

    private void OnEnemyPoseTiming(InGameSignals.EnemyPoseTimingCome signal)
    {
        var timing = signal.Timing;
        if (timing.specialMotionName.Length > 0)
        {
            Log.Warn(SpecialMotionWarning);
        }

        // The warning above does not stop the pose. A negative motion id does, even when a special
        // name is given.
        if ((int)timing.motion >= 0 && doEnemyPose)
        {
            Perform(timing);
        }
    }

    private void OnPoseTiming(InGameSignals.PoseTimingCome signal)
    {
        if ((int)signal.Timing.motion >= 0)
        {
            Perform(signal.Timing);
        }
    }

    private void Perform(InstructionData.PoseTiming timing)
    {
        // When a kept pose still blocks, TrySpecialPose returns false and PlayMotion refuses for
        // the same reason, so nothing new starts.
        if (!TrySpecialPose(timing.specialMotionName, timing.specialMotionKeepBeatCount))
        {
            PlayMotion((int)timing.motion);
        }
    }

    private bool TrySpecialPose(string stateName, int keepBeatCount)
    {
        if (stateName.Length == 0 || !IsEnablePoseAnimation())
        {
            return false;
        }

        Animator!.CrossFadeInFixedTime(stateName, crossFadeDuration, 0);
        SetAnimationSpeed();
        // Keeping 4 beats of 0.5 s guards for 3.75 * 0.5 = 1.875 s; the quarter beat less leaves a
        // pose due on the fourth beat free to start. A count of 0 gives a negative value, which is
        // no guard.
        stateGuardCounter = (keepBeatCount - 0.25f) * musicInfo.OneBeatTime;
        return true;
    }

    private void PlayMotion(int motion)
    {
        if (conversionSettings is not null)
        {
            motion = conversionSettings.ConvMotionId(motion);
        }

        if (!IsEnablePoseAnimation())
        {
            return;
        }

        // The id looked up is the dancer's own substitute where there is one. Hash 0 means that no
        // state performs the motion: no cross-fade starts, but the speed is still set.
        var hash = animatorStateIDTable.GetHash(motion);
        if (hash != 0)
        {
            Animator!.CrossFadeInFixedTime(hash, crossFadeDuration, 0);
        }

        SetAnimationSpeed();
    }

    private void OnBaseAnimStateEnter()
    {
        if (!blockResetSpeed)
        {
            SetBaseAnimationSpeed();
        }
    }

    private void OnStateExit(AnimatorStateInfo state)
    {
        if (!resetLocalTransformOnStateExit || Animator is not { } current)
        {
            return;
        }

        localTransClearCounter = localTransClearDuration;
        // The negated position is the offset that LateUpdate adds in steps. Another exit meanwhile
        // starts the clearing afresh from the present transform.
        localTransPosition = -current.Node.LocalPosition;
        localTransRotation = current.Node.LocalRotation;
    }

    private void OnSpeedReset(InGameSignals.PosingAnimationSpeedReset _) => SetAnimationSpeed();

    /// <summary>
    /// Setting the flag puts the speed at 1. Clearing it does not restore the tempo by itself; the
    /// next loop entry, pose or speed reset does. Without a live animator the signal is dropped and
    /// the flag stays as it was.
    /// </summary>
    private void OnSpeedResetBlock(InGameSignals.PosingAnimationSpeedResetBlock signal)
    {
        if (Animator is not { } current)
        {
            return;
        }

        blockResetSpeed = signal.flag;
        if (signal.flag)
        {
            current.Speed = 1f;
        }
    }

    private void OnMusicPartChanged(MainMusicSignals.MusicPartChanged _)
    {
        // The second test leaves the speed alone during a kept special pose or the damageFly
        // state.
        if (!blockResetSpeed && IsEnablePoseAnimation())
        {
            SetAnimationSpeed();
        }
    }
}
