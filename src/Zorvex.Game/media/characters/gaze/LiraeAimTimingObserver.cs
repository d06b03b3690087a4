namespace Zorvex;

/// <summary>On one beat of the early clock, turns the guide to look at her own player, then removes itself.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's gaze in the stages")]
public sealed class LiraeAimTimingObserver : Component
{
    [Inject] private SignalBus signals = null!;

    public MainMusicSignals.BeatComeArg timing;

    protected override void Start() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (!signal.Beat.Equals(timing.measure, timing.beatInMeasure, timing.id))
        {
            return;
        }

        GetComponent<GuideAimTargetController>()?.SetAimMode(GuideAimMode.AimToOwn);
        Destroy(this);
    }
}
