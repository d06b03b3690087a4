namespace Zorvex;

/// <summary>
/// Moves parts of its object to another drawing layer a delay after an authored beat, so that a camera that
/// leaves the layer out stops showing them (or one that only draws it starts). Paths are relative, "/"-separated;
/// missing ones are skipped.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: report 1's cameras draw every layer, so no part of the port changes layer yet")]
public sealed class TransformLayerSetController : Component
{
    public MainMusicSignals.BeatComeArg timing;

    /// <summary>Seconds of game time after the beat.</summary>
    public float delay;

    public int layer;
    public string[] pathArray = [];

    private float counter = -1f;

    [Inject] private SignalBus signals = null!;

    protected override void Start() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDestroy() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void Update()
    {
        if (counter <= 0)
        {
            return;
        }

        counter -= World.Time.DeltaTime;
        if (counter > 0)
        {
            return;
        }

        foreach (var path in pathArray)
        {
            if (Node.Find(path) is { } part)
            {
                SceneObjectUtil.SetLayerRecursively(part, layer);
            }
        }
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        if (signal.Beat.Equals(timing.measure, timing.beatInMeasure, timing.id))
        {
            counter = delay;
        }
    }
}
