/*
 * Drives one animator float over transitionDuration seconds once a MusicPartChanged signal names
 * triggerPartID. OnPartChanged arms the blend, Update advances and writes it, and at its end the
 * component either destroys itself or, with a resetPartID of 0 or more, waits for that part to
 * blend back. The way back reuses the same fields: the reset part becomes the trigger and
 * resetPartID becomes -1, so the second finish ends in destruction.
 */
namespace Zorvex;

/// <summary>
/// Blends the host into her alternative idle ("idle_alt" 0 to 1) when a music part begins, and optionally back
/// when another one does; then it removes itself.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class AltIdleMotionTransition : Component
{
    private static readonly int IdleAltHash = AnimatorHash.Of("idle_alt");

    [Inject] private SignalBus signals = null!;

    public int triggerPartID;
    public int resetPartID = -1;
    public Animator? targetAnimator;

    /// <summary>Seconds of one blend.</summary>
    public float transitionDuration = 1f;

    private bool triggered;
    private bool reverse;
    private float parameter;
    private float invDuration = 1f;

    public void OnBodyCreated(CharacterSetupData.SetupCharacterID id, Node body) =>
        targetAnimator = body.GetComponentInChildren<Animator>();

    /// <summary>
    /// The floor keeps a zero or negative duration from dividing by zero. The value is computed
    /// once, so changing transitionDuration after Start has no effect.
    /// </summary>
    protected override void Start() => invDuration = 1f / MathF.Max(transitionDuration, 1e-3f);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void Update()
    {
        if (!triggered)
        {
            return;
        }

        // Capped so that the last write lands exactly on the end value. With a duration of 2 the
        // factor is 0.5, so a frame of 0.1 seconds adds 0.05; the first reverse frame then writes
        // 0.95.
        parameter = MathF.Min(1f, parameter + (Time.DeltaTime * invDuration));
        targetAnimator?.SetFloat(IdleAltHash, reverse ? 1f - parameter : parameter);
        if (parameter < 1f)
        {
            return;
        }

        if (resetPartID < 0)
        {
            Destroy(this);
            return;
        }

        (triggered, reverse, triggerPartID, resetPartID) = (false, true, resetPartID, -1);
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (!triggered && signal.PartId == triggerPartID)
        {
            (triggered, parameter) = (true, 0f);
        }
    }
}
