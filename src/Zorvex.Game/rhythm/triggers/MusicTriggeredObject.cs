using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Shows objects on authored beats, each for two seconds of game time; on the heard beat, or on the early one
/// with <see cref="enableBeetOffset"/>. Several may show on one beat.
/// </summary>
public sealed class MusicTriggeredObject : Component
{
    /// <summary>Seconds of game time an object stays shown.</summary>
    public const float ShowSeconds = 2f;

    public bool enableBeetOffset;
    public ClipData[] clips = Array.Empty<ClipData>();

    [Inject] private SignalBus signals = null!;

    public sealed class ClipData
    {
        public int measure;
        public int beat;
        public int partId;
        public Node? obj;
    }

    protected override void OnEnable()
    {
        if (enableBeetOffset)
        {
            signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnEarlyBeat);
        }
        else
        {
            signals.Subscribe<MainMusicSignals.BeatCome>(OnBeat);
        }
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnEarlyBeat);
        signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    private void OnBeat(MainMusicSignals.BeatCome signal) => Show(signal.Beat);

    private void OnEarlyBeat(MainMusicSignals.BeatComeWithOffset signal) => Show(signal.Beat);

    private void Show(MainMusicSignals.BeatComeArg beat)
    {
        foreach (var clip in clips)
        {
            if (clip.obj is not null && beat.Equals(clip.measure, clip.beat, clip.partId))
            {
                clip.obj.SetActive(true);
                StartRoutine(HideLater(clip.obj));
            }
        }
    }

    private static IEnumerator<Wait> HideLater(Node shown)
    {
        yield return Wait.ForSeconds(ShowSeconds);
        shown.SetActive(false);
    }
}
