/*
 * Runs one high-five at a time, with currentData as the mark of the running one.
 * StartCharacterAction ends any earlier action, plays the start states, listens for the touch and
 * turns the gazes to the camera. Update then times the loop, and either that timer or the touch
 * leads to CallEndAction, which undoes the start and leaves the gazes to a delayed routine.
 */
namespace Zorvex;

/// <summary>
/// High-fives: a character holds out a hand (start, loop and end states on body and face), the listed gazes
/// turn to the player, and the action ends when the hand is touched or after the loop has held for a while.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the high-five moments of the later reports")]
public sealed class CharacterHitouchController : Component
{
    /// <summary>Seconds of the body animators' cross-fades.</summary>
    public const float fadeDuration = 0.2f;

    public HitouchData[] hitouchData = Array.Empty<HitouchData>();

    private HitouchData? currentData;
    private float loopCounter;

    public enum TargetCharacter
    {
        Lirae = 0,
        Vodoru = 1,
        Zarkos = 2,
        Gruum = 3,
        Mirelle = 4,
    }

    public sealed class HitouchData
    {
        public TargetCharacter targetCharacter;
        public IHitouchTarget? instructionObject;
        public AnimData[] animData = Array.Empty<AnimData>();
        public FaceAnimData[] faceAnim = Array.Empty<FaceAnimData>();

        /// <summary>Seconds the loop is held before the hand is withdrawn.</summary>
        public float loopWaitTime = 3f;

        public CharacterAimIKController[] aimIKControllers = Array.Empty<CharacterAimIKController>();

        /// <summary>Seconds after the end before the gazes let go.</summary>
        public float aimEndWaitTime = 0.5f;
    }

    public sealed class AnimData
    {
        public Animator? animator;
        public string hitouchStartState = "";
        public string hitouchEndState = "";
        /// <summary>
        /// Must name the state the body animator settles in on layer 0: the hold time counts while
        /// that state is current, so with a wrong name the action does not time out.
        /// </summary>
        public string hitouchLoopState = "";
    }

    public sealed class FaceAnimData
    {
        public Animator? animator;
        public string hitouchStartState = "";
        public string hitouchEndState = "";
    }

    public bool IsRunning => currentData is not null;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body)
    {
        // Entries of the other characters are passed over and keep the animators already set in
        // their data.
        foreach (var anim in LiraeEntries().SelectMany(data => data.animData))
        {
            anim.animator = body.GetComponentInChildren<Animator>();
        }
    }

    public void OnFaceObjectCreated(CharacterSetupData.SetupCharacterID id, Node face)
    {
        foreach (var anim in LiraeEntries().SelectMany(data => data.faceAnim))
        {
            anim.animator = face.GetComponentInChildren<Animator>();
        }
    }

    public void StartCharacterAction(TargetCharacter targetCharacter)
    {
        // Ending first detaches the earlier action's touch listener before currentData is
        // replaced. This happens even when no entry matches the requested character, in which case
        // nothing new starts.
        CallEndAction();
        // With several entries for one character, the first in the array is used.
        var data = Array.Find(hitouchData, entry => entry.targetCharacter == targetCharacter);
        if (data is null)
        {
            return;
        }

        Play(data, start: true);
        if (data.instructionObject is not null)
        {
            data.instructionObject.onTouchSuccess += CallEndAction;
        }

        foreach (var aim in data.aimIKControllers)
        {
            aim.SetAimCamera();
        }

        (loopCounter, currentData) = (0f, data);
    }

    public void CallEndAction()
    {
        // Makes a repeated call harmless: a touch and the timeout both lead here, and whichever
        // comes second finds null and plays nothing.
        if (currentData is not { } data)
        {
            return;
        }

        Play(data, start: false);
        if (data.instructionObject is not null)
        {
            // Must mirror the subscription made at the start; a listener left behind would let a
            // later touch of this object end a different action.
            data.instructionObject.onTouchSuccess -= CallEndAction;
        }

        if (data.aimIKControllers.Length > 0)
        {
            StartRoutine(ReleaseGazes(data));
        }

        currentData = null;
    }

    protected override void Update()
    {
        if (currentData is not { } data || !AllInLoop(data))
        {
            return;
        }

        // Time spent in the start states is not counted. With a loopWaitTime of 3, a start lasting
        // 1 s puts the withdrawal about 4 s after the call.
        loopCounter += Time.DeltaTime;
        if (loopCounter > data.loopWaitTime)
        {
            CallEndAction();
            loopCounter = 0f;
        }
    }

    /// <summary>
    /// Bodies blend over fadeDuration while faces switch at once; entries without an animator are
    /// skipped.
    /// </summary>
    private static void Play(HitouchData data, bool start)
    {
        foreach (var anim in data.animData)
        {
            anim.animator?.CrossFadeInFixedTime(start ? anim.hitouchStartState : anim.hitouchEndState, fadeDuration, 0);
        }

        foreach (var face in data.faceAnim)
        {
            face.animator?.Play(start ? face.hitouchStartState : face.hitouchEndState, 0);
        }
    }

    /// <summary>
    /// A missing animator counts as being in the loop, and so does an empty list, so an action
    /// without body animation starts its hold time at once.
    /// </summary>
    private static bool AllInLoop(HitouchData data) => data.animData.All(anim =>
        anim.animator is null || anim.animator.GetCurrentStateInfo(0).IsName(anim.hitouchLoopState));

    /// <summary>
    /// Takes the data as an argument because currentData is already null, or belongs to another
    /// action, when the wait is over.
    /// </summary>
    private static IEnumerator<Wait> ReleaseGazes(HitouchData data)
    {
        yield return Wait.ForSeconds(data.aimEndWaitTime);
        foreach (var aim in data.aimIKControllers)
        {
            aim.SetAimOff();
        }
    }

    private IEnumerable<HitouchData> LiraeEntries() =>
        hitouchData.Where(entry => entry.targetCharacter == TargetCharacter.Lirae);
}
