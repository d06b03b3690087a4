namespace Zorvex;

/// <summary>
/// Shakes the player's view on authored beats of the heard music: a punch landing, a boss stomping. The first
/// entry that matches a beat wins. The viewing show never shakes.
/// </summary>
public sealed class CameraShakeEvent : Component
{
    public sealed class EventData
    {
        public MainMusicSignals.BeatComeArg beatTiming;

        /// <summary>Seconds of real time.</summary>
        public float duration;

        /// <summary>Metres.</summary>
        public float scale;
    }

    public EventData[] eventData = [];
    public Node? gameRoot;
    public CameraShake? cameraShake;

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        cameraShake ??= gameRoot?.GetComponentInChildren<CameraShake>();
        if (cameraShake is null)
        {
            Destroy(this);
        }
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        if (cameraShake is null || battleSettings.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            return;
        }

        var beat = signal.Beat;
        foreach (var entry in eventData)
        {
            if (beat.Equals(entry.beatTiming.measure, entry.beatTiming.beatInMeasure, entry.beatTiming.id))
            {
                cameraShake.Shake(entry.duration, entry.scale);
                return;
            }
        }
    }
}
