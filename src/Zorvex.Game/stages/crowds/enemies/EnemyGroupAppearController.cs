namespace Zorvex;

/// <summary>
/// Brings a group of enemies on at the first of its beats: switches them all on, sounds the appearance on the
/// audio clock and flashes a teleport effect at each of them a moment later. It comes on once.
/// </summary>
public sealed class EnemyGroupAppearController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;
    [Inject] private TeleportEffectPool teleportEffectPool = null!;

    public MainMusicSignals.BeatComeArg[] appearTimings = Array.Empty<MainMusicSignals.BeatComeArg>();
    public Node[] entities = Array.Empty<Node>();

    /// <summary>Seconds from the appearance to the teleport effects.</summary>
    public float appearEffectDelay;

    public AudioSource? audioSource;

    /// <summary>Seconds from the appearance to the sound, on the audio clock.</summary>
    public float audioDelay;

    public bool skipEffect;

    private readonly SimpleTimer effectTimer = new();
    private bool waitingTiming;

    public bool Appeared => !waitingTiming;

    protected override void Start()
    {
        waitingTiming = true;
        signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    protected override void OnDestroy()
    {
        if (waitingTiming)
        {
            signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
        }
    }

    protected override void Update()
    {
        if (!effectTimer.UpdateAndCheck(Time.DeltaTime))
        {
            return;
        }

        foreach (var entity in entities)
        {
            teleportEffectPool.Pop()?.Play(entity.Position, entity.Rotation, -1f);
        }
    }

    private void OnBeat(MainMusicSignals.BeatCome signal)
    {
        if (!waitingTiming || !IsAppearTiming(signal.Beat))
        {
            return;
        }

        var silenced = Config.Data?.playMode == Config.PlayMode.VideoCapture
            && captureSettings is { Audio.enableTransitionSe: false };
        if (audioSource is not null && !silenced)
        {
            audioSource.PlayScheduled(AudioClockNow.Of(World) + audioDelay);
        }

        foreach (var entity in entities)
        {
            entity.SetActive(true);
        }

        if (!skipEffect)
        {
            effectTimer.WaitTime = appearEffectDelay;
        }

        GetComponent<InstructionPoseFlashDynamicGroupController>()?.Setup();

        signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
        waitingTiming = false;
    }

    private bool IsAppearTiming(MainMusicSignals.BeatComeArg beat)
    {
        foreach (var timing in appearTimings)
        {
            if (timing.Equals(beat.measure, beat.beatInMeasure, beat.id))
            {
                return true;
            }
        }

        return false;
    }
}
