namespace Zorvex;

/// <summary>
/// Brings on an episode's final rescued crowd: from an authored beat it spawns the figures one by one at random
/// spots of an area, each turned to face a look point, and on a later beat sets them all posing to the tempo.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "crowd rescues")]
public sealed class LastRescuedPeopleController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;

    /// <summary>World x offset range (x) and world z offset range (y) of the spawn area, metres.</summary>
    public Vector2 rangeMin;
    public Vector2 rangeMax;

    /// <summary>Seconds over which all figures come on.</summary>
    public float spawnDuration;
    public int spawnCount;
    public Prefab[] sourcePeopleObjects = Array.Empty<Prefab>();
    public Node? lookTarget;
    public MainMusicSignals.BeatComeArg spawnStartTiming = new() { measure = -1, id = -1 };
    public MainMusicSignals.BeatComeArg poseStartTiming = new() { measure = -1, id = -1 };

    /// <summary>Factor on the tempo's speed-up, so the pose clips land on the show's beats.</summary>
    public float animAdjustScale = 1.0666667f;

    private readonly List<LastRescuedPeople> peoples = new();

    public IReadOnlyList<LastRescuedPeople> People => peoples;

    public void BeginAllPeoplePosing(float speed)
    {
        foreach (var people in peoples)
        {
            people.BeginAnimation(speed);
        }
    }

    protected override void Start() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        var beat = signal.Beat;
        if (spawnStartTiming.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            StartRoutine(Spawn());
        }

        if (poseStartTiming.Equals(beat.measure, beat.beatInMeasure, beat.id))
        {
            BeginAllPeoplePosing(musicInfo.Bpm / MainMusicInfo.baseBpm * animAdjustScale);
        }
    }

    private IEnumerator<Wait> Spawn()
    {
        if (sourcePeopleObjects.Length == 0 || spawnCount <= 0)
        {
            yield break;
        }

        var origin = Node.Position;
        var look = lookTarget is null ? origin : new Vector3(lookTarget.Position.X, origin.Y, lookTarget.Position.Z);
        for (var i = 0; i < spawnCount; i++)
        {
            var offset = new Vector3(Between(rangeMin.X, rangeMax.X), 0f, Between(rangeMin.Y, rangeMax.Y));
            var position = origin + offset;
            var figure = World.Spawn(sourcePeopleObjects[i % sourcePeopleObjects.Length], Node);
            figure.Position = position;
            if (Vector3.DistanceSquared(look, position) > 1e-6f)
            {
                figure.LookAt(look, Vector3.UnitY);
            }

            if (figure.GetComponentInChildren<LastRescuedPeople>(includeInactive: true) is { } people)
            {
                peoples.Add(people);
            }

            yield return Wait.ForSeconds(spawnDuration / spawnCount);
        }
    }

    private float Between(float low, float high) => low + ((float)World.Random.NextDouble() * (high - low));
}
