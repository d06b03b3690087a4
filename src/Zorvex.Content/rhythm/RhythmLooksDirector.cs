using Zorvex.InputTrial;

namespace Zorvex.Content;

/// <summary>
/// Walks the rhythm's presentation through its states on the beat clock. Every two measures the caller calls the
/// next motion of the pose table and the backing dancer answers a measure later; each call takes a life until
/// none is left and then refills them, moves the rating towards 120 %, and shows a secret target that a stand-in
/// hand reaches for.
/// </summary>
public sealed class RhythmLooksDirector : Component
{
    /// <summary>Tenths of a percent the rating climbs with each call.</summary>
    private const int RatingStepX10 = 137;
    private const int MaxRatingX10 = 1200;

    /// <summary>Seconds from a target's showing until the hand touches it.</summary>
    private const float ReachSeconds = 0.8f;

    public required MotionID[] motions;
    public required LifeUI lifeGauge;
    public required ViewingRateUI ratingDisplay;
    public required LifePresenter lifePresenter;
    public required ViewingRatePresenter ratingPresenter;
    public required SecretInstructionRoot secretRoot;
    public required Node hand;
    public Vector3 handRest;

    [Inject] private SignalBus signals = null!;

    private readonly InGameSignals.EnemyPoseTimingCome call = new();
    private readonly InGameSignals.PoseTimingCome answer = new();
    private readonly InGameSignals.LifeDecreased lifeDecreased = new();
    private readonly InGameSignals.LifeRecovered lifeRecovered = new();
    private readonly InGameSignals.ViewingRateUpdated rateUpdated = new();
    private readonly InstructionData.PoseTiming timing = new() { instruction = Instruction.POSE_01 };
    private SecretInstructionObject? target;
    private Vector3 targetPosition;
    private float sinceShown = float.MaxValue;
    private int next;
    private int lives = LifeLamps.LampCount;
    private int ratingX10 = 100;

    protected override void Start()
    {
        lifePresenter.AddDisplay(lifeGauge);
        ratingPresenter.AddDisplay(ratingDisplay);
        hand.Position = handRest;
        target = secretRoot.Node.GetComponentInChildren<SecretInstructionObject>();
        targetPosition = target?.Node.Position ?? handRest;
        call.Timing = timing;
        answer.Timing = timing;
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void Update()
    {
        // The hand reaches the target before it closes, then draws back.
        sinceShown += Time.DeltaTime;
        var phase = sinceShown / ReachSeconds;
        var reach = Math.Clamp(phase < 1f ? phase : 2f - phase, 0f, 1f);
        hand.Position = Vector3.Lerp(handRest, targetPosition, reach * reach * (3f - (2f * reach)));
    }

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (signal.Beat.beatInMeasure != 0 || motions.Length == 0)
        {
            return;
        }

        if (signal.Beat.measure % 2 == 1)
        {
            signals.Fire(answer);
            return;
        }

        timing.motion = motions[next];
        next = (next + 1) % motions.Length;
        signals.Fire(call);
        MoveStanding();
        ShowSecret();
    }

    private void MoveStanding()
    {
        if (lives > 0)
        {
            lives--;
            lifeDecreased.Life = lives;
            signals.Fire(lifeDecreased);
        }
        else
        {
            lives = LifeLamps.LampCount;
            lifeRecovered.Life = lives;
            signals.Fire(lifeRecovered);
        }

        ratingX10 = ratingX10 >= MaxRatingX10 ? 0 : Math.Min(MaxRatingX10, ratingX10 + RatingStepX10);
        rateUpdated.ViewingRate = ratingX10;
        signals.Fire(rateUpdated);
    }

    /// <summary>A fresh target in the place of the one found.</summary>
    private void ShowSecret()
    {
        if (!target.IsAlive())
        {
            target = SecretTargets.AddTarget(secretRoot, "Secret", secretRoot.Node.InverseTransformPoint(targetPosition),
                default);
            target.triggerType = SecretInstructionObject.TriggerType.Timeline;
            target.SetSecretInstructionObjectTotalCount(1);
        }

        target.SetTriggered();
        sinceShown = 0f;
    }
}
