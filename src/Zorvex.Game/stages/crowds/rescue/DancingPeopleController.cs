using Zorvex.Common;

namespace Zorvex;

/// <summary>
/// One captive crowd: a member dancing at each crowd point. At the end of every chapter of a rescue part it frees
/// a share of the crowd equal to the chapter's success rate, point by point from the first; the freed members
/// reappear at the rescued crowd's stand nodes and dance like the reference dancers. At authored measures it
/// clears the captives or the rescued crowd, and on authored beats it refills empty points.
/// </summary>
public sealed class DancingPeopleController : Component
{
    /// <summary>A new captive's point opens from a vertical line.</summary>
    public static readonly Vector3 pointInitScale = new(0f, 1f, 0f);

    public const float failureEffectWaitTime = 0.3f;

    private const float PointGrowSeconds = 0.3f;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private QuadShadowProvider? quadShadowProvider = null;
    [Inject] private TeleportEffectPool teleportEffectPool = null!;
    [Inject(Optional = true)] private MainMusicInfo? musicInfo = null;

    public Node[] points = Array.Empty<Node>();
    public NodeContainer? rescuedPointNodeContainer;
    public List<int> rescueEnablePartIds = new();
    public Prefab? headEffect;
    public Prefab? teleportFootEffect;
    public Prefab? rescueFailedEffect;

    /// <summary>Reference dancer roots by <see cref="DancingPeople.BodyType"/>.</summary>
    public Node[] bodyReferences = Array.Empty<Node>();

    public bool clearFailedNPC;
    public AudioSource? rescueLandingAudioSource;

    /// <summary>Seconds from the chapter's end to the landing sound.</summary>
    public float landingAudioDelay;

    public MainMusicSignals.MeasureArg[] clearanceTimings = Array.Empty<MainMusicSignals.MeasureArg>();
    public MainMusicSignals.MeasureArg rescuedPeopleClearanceTiming = new() { measure = -1, id = -1 };
    public MainMusicSignals.BeatComeArg[] refillTiming = Array.Empty<MainMusicSignals.BeatComeArg>();
    public bool enablePeopleCastShadow;

    private readonly List<DancingPeople> rescuedPeopleList = new();
    private Node?[] failureEffects = Array.Empty<Node?>();
    private IDancingNPCSpawner? spawner;
    private bool enableRescue;
    private bool finishClearance;

    public IReadOnlyList<DancingPeople> RescuedPeople => rescuedPeopleList;

    public bool EnableRescue => enableRescue;

    /// <summary>
    /// Members a chapter with this success rate frees: the share of the points, truncated, at most all of them.
    /// A rate that is not a number (a chapter with no tried pose) frees nobody.
    /// </summary>
    public int GetRescuePeopleCount(float successRate)
    {
        if (float.IsNaN(successRate) || successRate <= 0f)
        {
            return 0;
        }

        var n = points.Length;
        return (int)MathF.Min(n, MathF.Floor(n * successRate));
    }

    /// <summary>The member standing at point <paramref name="index"/>, if any.</summary>
    public DancingPeople? MemberAt(int index) =>
        points[index].Children.Count > 0 ? points[index].Children[0].GetComponent<DancingPeople>() : null;

    protected override void OnEnable()
    {
        // A crowd switched on in the middle of a part has not heard that part begin; it takes it from the clock.
        if (musicInfo is not null && !enableRescue)
        {
            enableRescue = rescueEnablePartIds.Contains(musicInfo.PlaybackPosition.PartId);
        }

        signals.Subscribe<InGameSignals.ChapterEnd>(OnChapterEnd);
        signals.Subscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasureChanged);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.ChapterEnd>(OnChapterEnd);
        signals.Unsubscribe<MainMusicSignals.MeasureChangedWithOffset>(OnMeasureChanged);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);
        signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void Start()
    {
        spawner = GetComponent<IDancingNPCSpawner>();
        for (var i = 0; i < points.Length; i++)
        {
            AddCaptive(i, withEffect: false);
        }

        failureEffects = new Node?[points.Length];
        if (rescueFailedEffect is null)
        {
            return;
        }

        for (var i = 0; i < points.Length; i++)
        {
            var effect = World.Spawn(rescueFailedEffect, Node);
            effect.Position = points[i].Position;
            failureEffects[i] = effect;
        }
    }

    protected override void OnDestroy() => StopAllRoutines();

    private void AddCaptive(int index, bool withEffect)
    {
        var point = points[index];
        if (spawner?.Spawn(point) is not { } member)
        {
            return;
        }

        member.SetHeadEffect(headEffect);
        if (withEffect)
        {
            teleportEffectPool.Pop()?.Play(point.Position, Quaternion.Identity, -1f);
        }

        point.LocalScale = pointInitScale;
        World.Tweens().ScaleTo(point, Vector3.One, PointGrowSeconds, Ease.ExpoInOut, TweenAxes.X | TweenAxes.Z);
        if (!enablePeopleCastShadow)
        {
            member.SetShadow(quadShadowProvider?.PopInstance());
        }
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) =>
        enableRescue = rescueEnablePartIds.Contains(signal.PartId);

    private void OnChapterEnd(InGameSignals.ChapterEnd signal)
    {
        if (!enableRescue)
        {
            return;
        }

        var count = GetRescuePeopleCount(signal.SuccessRate);
        for (var i = 0; i < points.Length; i++)
        {
            if (MemberAt(i) is not { } member)
            {
                continue;
            }

            if (i < count)
            {
                Rescue(member, points[i]);
            }
            else if (clearFailedNPC)
            {
                member.DisappearRescueFailed();
                StartRoutine(PlayFailureEffect(i));
            }
        }

        if (count > 0 && rescueLandingAudioSource?.GetComponent<InGameAudioSourceExtension>() is { } landing)
        {
            landing.PlayScheduled(AudioClockNow.Of(World) + landingAudioDelay);
        }
    }

    private void Rescue(DancingPeople member, Node point)
    {
        var node = rescuedPointNodeContainer?.Pop();
        var body = (int)member.Body;
        var reference = body >= 0 && body < bodyReferences.Length ? bodyReferences[body] : null;
        member.GotRescued(node, reference, teleportEffectPool);
        rescuedPeopleList.Add(member);
        teleportEffectPool.Pop()?.Play(point.Position, point.Rotation, -1f);
        member.SetFlyEfect(teleportFootEffect);
    }

    private IEnumerator<Wait> PlayFailureEffect(int index)
    {
        yield return Wait.ForSeconds(failureEffectWaitTime);
        if (failureEffects[index] is { } effect)
        {
            ParticleUtil.PlayChildrenParticle(effect);
        }
    }

    private void OnMeasureChanged(MainMusicSignals.MeasureChangedWithOffset signal)
    {
        var measure = signal.Measure;
        if (!finishClearance && Matches(clearanceTimings, measure))
        {
            for (var i = 0; i < points.Length; i++)
            {
                if (MemberAt(i) is { } member)
                {
                    ClearWithEffect(member);
                }
            }

            finishClearance = true;
        }
        else if (rescuedPeopleClearanceTiming.Equals(measure))
        {
            foreach (var member in rescuedPeopleList)
            {
                if (member.IsAlive())
                {
                    ClearWithEffect(member);
                }
            }
        }
    }

    private void ClearWithEffect(DancingPeople member)
    {
        member.Disappear();
        teleportEffectPool.Pop()?.Play(member.Node.Position, Quaternion.Identity, -1f);
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        var beat = signal.Beat;
        foreach (var timing in refillTiming)
        {
            if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
            {
                Refill();
                return;
            }
        }
    }

    private void Refill()
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i].Children.Count == 0)
            {
                AddCaptive(i, withEffect: true);
            }
        }
    }

    private static bool Matches(MainMusicSignals.MeasureArg[] timings, MainMusicSignals.MeasureArg measure)
    {
        foreach (var timing in timings)
        {
            if (timing.Equals(measure))
            {
                return true;
            }
        }

        return false;
    }
}
