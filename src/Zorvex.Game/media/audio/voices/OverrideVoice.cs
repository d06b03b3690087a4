using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Replaces the regular voice for chosen calls with an authored source, and ducks the voice group for half a
/// second of game time around each call, whether or not it has a source for it; overlapping ducks are counted,
/// so the voices come back only when the last one ends. Its own sources must play through another group.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "report 1's stage: pause handling of its objects")]
public sealed class OverrideVoice : Component
{
    public const string VolumeParameter = AudioMixerAccessor.VoiceVolume;
    public const float DuckedDecibels = AudioMixerAccessor.Silent;
    public const float OpenDecibels = 0f;

    /// <summary>Game seconds a call keeps the regular voices silent.</summary>
    public const float DuckSeconds = 0.5f;

    public sealed class InstructionAudio
    {
        public Instruction instruction;
        public AudioSource? audioSource;
    }

    public AudioMixer? mixer;
    public InstructionAudio[] instructionAudios = [];
    public AudioSource? fallbackAudio;

    /// <summary>Seconds at the base tempo.</summary>
    public float delay;

    /// <summary>0 speaks on the opponent's call; any other value when the player's answer window opens.</summary>
    public int audioDelayMeasureCount;

    private readonly Dictionary<Instruction, AudioSource?> dicInstructionAudios = [];
    private int muteCount;

    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    protected override void Start()
    {
        signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);
        signals.Subscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);
        foreach (var entry in instructionAudios)
        {
            if (!dicInstructionAudios.TryAdd(entry.instruction, entry.audioSource))
            {
                Log.Error($"{Node.Path}: the call {entry.instruction} is listed twice; the rest is left out");
                break;
            }
        }
    }

    protected override void OnDestroy()
    {
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);
    }

    private void OnEnemyPose(InGameSignals.EnemyPoseTimingCome signal)
    {
        if (audioDelayMeasureCount == 0)
        {
            StartRoutine(Override(signal.Timing.instruction, musicInfo.BpmScale));
        }
    }

    private void OnAnswerWindow(InGameSignals.PoseTimingCome signal)
    {
        if (audioDelayMeasureCount != 0)
        {
            StartRoutine(Override(signal.Timing.instruction, musicInfo.BpmScale));
        }
    }

    private IEnumerator<Wait> Override(Instruction call, float bpmScale)
    {
        var source = dicInstructionAudios.TryGetValue(call, out var own) ? own : fallbackAudio;
        source?.PlayScheduled(AudioClockNow.Of(World) + delay / bpmScale);
        if (muteCount == 0)
        {
            mixer?.SetFloat(VolumeParameter, DuckedDecibels);
        }

        muteCount++;
        yield return Wait.ForSeconds(DuckSeconds);
        muteCount--;
        if (muteCount == 0)
        {
            mixer?.SetFloat(VolumeParameter, OpenDecibels);
        }
    }
}
