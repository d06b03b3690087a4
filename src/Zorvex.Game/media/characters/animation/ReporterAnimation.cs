namespace Zorvex;

/// <summary>
/// The reporting host: she appears (holding still for a moment partway through her entrance), then starts to
/// talk on authored beats of the heard music.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class ReporterAnimation : Component
{
    [Inject] private SignalBus signals = null!;

    public MainMusicSignals.BeatComeArg[] talkStartTimings = Array.Empty<MainMusicSignals.BeatComeArg>();

    /// <summary>Normalized time of the entrance at which she holds still, and for how many seconds.</summary>
    public float appearPauseNormalizedTime;
    public float appearPauseDuration;

    private LiraeAnimator? animator;

    protected override void Start()
    {
        animator = GetComponent<LiraeAnimator>();
        if (animator is null)
        {
            return;
        }

        animator.CrossFade(LiraeAnimator.STATE_APPEAR, LiraeAnimator.defaultFadeTime);
        StartRoutine(Appear(animator));
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private IEnumerator<Wait> Appear(LiraeAnimator host)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => host.normalizedTime > appearPauseNormalizedTime);
        host.speed = 0f;
        yield return Wait.ForSeconds(appearPauseDuration);
        host.speed = 1f;
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var beat = signal.Beat;
        if (Array.Exists(talkStartTimings, t => t.Equals(beat.measure, beat.beatInMeasure, beat.id)))
        {
            animator?.CrossFade(LiraeAnimator.STATE_TALK_IN, LiraeAnimator.defaultFadeTime);
        }
    }
}
