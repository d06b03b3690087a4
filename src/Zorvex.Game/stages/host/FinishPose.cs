namespace Zorvex;

/// <summary>Ends the host's dancing on an authored beat with her finish pose, in time with the music.</summary>
public sealed class FinishPose : Component
{
    /// <summary>Seconds of the cross-fade into the pose.</summary>
    public const float FadeSeconds = 0.2f;

    [Inject] private SignalBus signals = null!;
    [Inject] private MainMusicInfo musicInfo = null!;

    public MainMusicSignals.BeatComeArg startTiming;

    /// <summary>Seconds of game time after the early beat before the pose begins.</summary>
    public float timeOffset;

    private LiraeAnimator? animator;
    private bool isTriggered;

    public bool IsTriggered => isTriggered;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void Start()
    {
        animator = GetComponent<LiraeAnimator>();
        if (animator is null)
        {
            Destroy(this);
        }
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (isTriggered || animator is null
            || !beat.Equals(startTiming.measure, startTiming.beatInMeasure, startTiming.id))
        {
            return;
        }

        isTriggered = true;
        StartRoutine(Pose());
    }

    private IEnumerator<Wait> Pose()
    {
        yield return Wait.ForSeconds(timeOffset);
        if (GetComponent<PosingAnimation>() is { } posing)
        {
            Destroy(posing);
        }

        animator!.CrossFade(LiraeAnimator.STATE_FINISH_POSE, FadeSeconds);
        animator.speed = musicInfo.BpmScale;
    }
}
