namespace Zorvex;

/// <summary>
/// During one music part, makes every player beam fired at its target land at one moment, seven seconds into
/// that part; beams fired later land at once.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "the final battle's blockable beams")]
public sealed class LastBetsubolvoBeamRecieveTimeController : Component
{
    public const int targetPartID = 3002;

    /// <summary>Seconds into the part at which every beam lands.</summary>
    public const float recieveInitialTime = 7f;

    private ChooBeamTarget? target;
    private float recieveTime;
    private bool execUpdateTime;

    [Inject] private SignalBus signals = null!;

    public float RecieveTime => recieveTime;

    protected override void Start()
    {
        target = GetComponent<ChooBeamTarget>();
        if (target is null)
        {
            Destroy(this);
            return;
        }

        recieveTime = recieveInitialTime;
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void Update()
    {
        if (!execUpdateTime || target is null)
        {
            return;
        }

        recieveTime = MathF.Max(0f, recieveTime - Time.DeltaTime);
        target.SetRecieveTime(recieveTime);
    }

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal) => execUpdateTime = signal.PartId == targetPartID;
}
