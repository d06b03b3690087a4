/*
 * Gives each line a source of its own, paired by index, and starts the next one at each answer
 * window. Awake gathers the sources and Start fills in their clips from the stage's table.
 * clipIndex only moves forward, even across a disable, so once the lines are spent later windows
 * are silent.
 */
namespace Zorvex;

/// <summary>Speaks its names one per answer window, in order, once each.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 4")]
public sealed class DanceIsPowerVoicePlayer : Component
{
    public string[] clips = [];

    /// <summary>Seconds at the base tempo.</summary>
    public float delay;

    private AudioSource[] audioSourceBuffer = [];
    private int clipIndex;

    [Inject] private InGameAudio inGameAudio = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Awake()
    {
        audioSourceBuffer = Node.GetComponents<AudioSource>().ToArray();
        if (audioSourceBuffer.Length < clips.Length)
        {
            Log.Error($"{Node.Path}: {clips.Length} lines need as many sources, and the node has {audioSourceBuffer.Length}");
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < Math.Min(clips.Length, audioSourceBuffer.Length); i++)
        {
            audioSourceBuffer[i].Clip = inGameAudio.GetClip(clips[i]);
        }
    }

    protected override void OnEnable() => signals.Subscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);

    protected override void OnDisable() => signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);

    private void OnAnswerWindow(InGameSignals.PoseTimingCome signal)
    {
        // The smaller length bounds the index: with 5 lines and 3 sources, only the first 3 are
        // spoken.
        if (clipIndex < Math.Min(clips.Length, audioSourceBuffer.Length))
        {
            // Dividing by the tempo scale keeps the delay in step with the music: 0.6 at a scale
            // of 1.5 becomes 0.4 seconds.
            audioSourceBuffer[clipIndex].PlayScheduled(AudioClockNow.Of(World) + delay / musicInfo.BpmScale);
            clipIndex++;
        }
    }
}
