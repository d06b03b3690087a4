namespace Zorvex;

/// <summary>
/// Cross-fades the host into a state on authored beats of the early clock, at the music's tempo; a positive
/// <see cref="targetFixedTime"/> starts the state that far in (in seconds at the base tempo).
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class LiraeTimingAnimation : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;

    public string stateName = "";

    /// <summary>Seconds into the state at the base tempo; 0 or less starts it from its beginning.</summary>
    public float targetFixedTime;

    public MainMusicSignals.BeatComeArg[] startTimings = Array.Empty<MainMusicSignals.BeatComeArg>();

    private LiraeAnimator? animator;

    protected override void Start()
    {
        animator = GetComponent<LiraeAnimator>();
        if (animator is null)
        {
            Destroy(this);
            return;
        }

        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
    }

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (animator is null || !Array.Exists(startTimings, t => t.Equals(beat.measure, beat.beatInMeasure, beat.id)))
        {
            return;
        }

        var hash = AnimatorHash.Of(stateName);
        if (targetFixedTime > 0f)
        {
            animator.CrossFadeToTime(hash, targetFixedTime / musicInfo.BpmScale, LiraeAnimator.defaultFadeTime);
        }
        else
        {
            animator.CrossFade(hash, LiraeAnimator.defaultFadeTime);
        }

        animator.speed = musicInfo.BpmScale;
    }
}
