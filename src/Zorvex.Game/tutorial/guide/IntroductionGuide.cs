/*
 * Turns tutorial signals into animator states and controls when the animation freezes and runs on.
 * Start maps each signal to a state name, and every pose then runs as a routine kept in poses, so
 * that success, timeout or a new resume timer can stop what is pending. Freezing means setting the
 * animator's speed to 0, so each way out of a held pose has to set it back to 1. The
 * enableKeepingPose flag turns holding off from the start of rhythm mode until the dance tutorial
 * ends.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// The host's poses in the tutorial: she strikes the call on her turn, strikes it again on the player's turn
/// and freezes at its middle until the answer succeeds or times out.
/// </summary>
public sealed class IntroductionGuide : Component
{
    public const float animWaitDuration = 0.3f;
    public const string animatorMirrorKeyword = "Mirror";
    public const float successKeepPoseSec = 0.6f;
    public const float poseFadeDuration = 0.2f;
    public const string WaitState = "wait";

    /// <summary>Where a player-turn pose freezes, and a beam pose, in normalised time of the state.</summary>
    private const float HoldPoint = 0.5f;
    private const float BeamHoldPoint = 0.9f;

    [Inject] private SignalBus signals = null!;

    public Animator? animator;

    /// <summary>
    /// Maps a beam target to its state name; filled in Start, and a target without an entry gets no
    /// beam pose.
    /// </summary>
    private readonly Dictionary<Instruction, string> beamInstructionPoseKeys = new();
    /// <summary>
    /// Routines started since the last StopPoses. Finished ones stay listed until then.
    /// </summary>
    private readonly List<Routine> poses = new();
    private bool enableKeepingPose;

    public bool EnableKeepingPose => enableKeepingPose;

    public void OnGuideBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        animator = body.GetComponent<Animator>();

    /// <summary>
    /// Stops pending routines before restoring the speed, otherwise a pose still waiting for its
    /// hold point could freeze the animator again.
    /// </summary>
    public void CancelPosing()
    {
        StopPoses();
        if (animator is not null)
        {
            animator.Speed = 1f;
        }
    }

    /// <summary>
    /// Keeps a frozen pose for another 0.6 s, then lets it run on. A pose that has not reached its
    /// hold point loses its routine here and so no longer freezes. The timer joins poses, so a
    /// later cancel stops it too.
    /// </summary>
    public void OnSuccessPosing()
    {
        StopPoses();
        poses.Add(StartRoutine(ResumeAfter(successKeepPoseSec)));
    }

    /// <summary>
    /// The state is chosen by target alone: a shot with target RIGHT plays "step_L", whatever its
    /// call is.
    /// </summary>
    public void OnBeamPose(Instruction call, Instruction target)
    {
        if (beamInstructionPoseKeys.TryGetValue(target, out var state))
        {
            poses.Add(StartRoutine(BeamPose(state)));
        }
    }

    protected override void Start()
    {
        animator ??= Node.GetComponentInChildren<Animator>();
        enableKeepingPose = true;
        beamInstructionPoseKeys[Instruction.RIGHT] = "step_L";
        beamInstructionPoseKeys[Instruction.LEFT] = "step_R";
        beamInstructionPoseKeys[Instruction.DOWN] = "beam_down";
        // The Instruction signals play straight through, while the Player signals below ask for a
        // hold at the middle.
        Pose<DanceTutorialSignals.InstructionUP>("up", false);
        Pose<DanceTutorialSignals.InstructionDOWN>("down", false);
        Pose<DanceTutorialSignals.InstructionRIGHT>("right", false);
        Pose<DanceTutorialSignals.InstructionLEFT>("left", false);
        Pose<DanceTutorialSignals.InstructionCHOO>("choo", false);
        Pose<DanceTutorialSignals.InstructionPose>("pose_up", false);
        Pose<DanceTutorialSignals.PlayerUP>("up", true);
        Pose<DanceTutorialSignals.PlayerDOWN>("down", true);
        Pose<DanceTutorialSignals.PlayerRIGHT>("right", true);
        Pose<DanceTutorialSignals.PlayerLEFT>("left", true);
        Pose<DanceTutorialSignals.PlayerCHOO>("choo", true);
        Pose<DanceTutorialSignals.PlayerPose>("pose_up", true);
        signals.Subscribe<DanceTutorialSignals.RhythmModeBegin>(_ => enableKeepingPose = false);
        signals.Subscribe<DanceTutorialSignals.InstructionSuccess>(_ => OnSuccessPosing());
        signals.Subscribe<DanceTutorialSignals.InstructionTimeout>(_ => CancelPosing());
        signals.Subscribe<DanceTutorialSignals.TutorialEnd>(_ => BackToWait());
        signals.Subscribe<BeamTutorialSignals.TutorialEnd>(_ => animator?.CrossFadeInFixedTime(WaitState, animWaitDuration, 0));
        // The pose timing has no separate target, so its instruction serves as both; the shot
        // passes its own target.
        signals.Subscribe<BeamTutorialSignals.EnemyPoseTiming>(s => OnBeamPose(s.instruction, s.instruction));
        signals.Subscribe<BeamTutorialSignals.EnemyShootTiming>(s => OnBeamPose(s.instruction, s.target));
    }

    /// <summary>
    /// The hold flag is read when the signal arrives, not at subscription, so a switch to rhythm
    /// mode affects the next pose.
    /// </summary>
    private void Pose<T>(string state, bool hold)
        where T : class => signals.Subscribe<T>(_ => poses.Add(StartRoutine(PoseRoutine(state,
        hold && enableKeepingPose, HoldPoint))));

    private void BackToWait()
    {
        animator?.CrossFadeInFixedTime(WaitState, animWaitDuration, 0);
        enableKeepingPose = true;
    }

    private void StopPoses()
    {
        foreach (var routine in poses)
        {
            routine.Stop();
        }

        poses.Clear();
    }

    /// <summary>
    /// Starts the state and, when holding, freezes it once its normalised time passes holdPoint:
    /// with 0.5, a 2 s state stops just after 1 s.
    /// </summary>
    private IEnumerator<Wait> PoseRoutine(string state, bool hold, float holdPoint)
    {
        if (animator is null)
        {
            yield break;
        }

        // Clears a freeze left by an earlier pose; at speed 0 the new state would not advance.
        animator.Speed = 1f;
        animator.SetBool(animatorMirrorKeyword, true);
        var hash = AnimatorHash.Of(state);
        // A call repeated while its state is current restarts from the first frame; any other
        // state is blended in over 0.2 s.
        if (animator.GetCurrentStateInfo(0).ShortNameHash == hash)
        {
            animator.Play(hash, 0, 0f);
        }
        else
        {
            animator.CrossFadeInFixedTime(hash, poseFadeDuration, 0);
        }

        // Checks the flag again because BeamPose asks for a hold without looking at it.
        if (!hold || !enableKeepingPose)
        {
            yield break;
        }

        // Waits for the new state to become current first, so that the next wait does not read the
        // progress of the state being left.
        yield return Wait.Until(() => animator.GetCurrentStateInfo(0).ShortNameHash == hash);
        yield return Wait.Until(() => animator.GetCurrentStateInfo(0).NormalizedTime > holdPoint);
        animator.Speed = 0f;
    }

    /// <summary>
    /// Waits for the pose to freeze at 0.9, holds it 0.3 s, then releases it. With holding off, the
    /// inner routine ends at once and only the 0.3 s wait remains.
    /// </summary>
    private IEnumerator<Wait> BeamPose(string state)
    {
        yield return Wait.For(PoseRoutine(state, true, BeamHoldPoint));
        yield return Wait.ForSeconds(animWaitDuration);
        if (animator is not null)
        {
            animator.Speed = 1f;
        }
    }

    private IEnumerator<Wait> ResumeAfter(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        if (animator is not null)
        {
            animator.Speed = 1f;
        }
    }
}
