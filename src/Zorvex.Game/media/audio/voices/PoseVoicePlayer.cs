using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>
/// Speaks every pose call: the opponent names the pose as it shows it, or a character calls it again when the
/// player's answer window opens. Clips come from the stage's table as "vo_cmn_" + character + "_" + name and
/// start on the audio clock a tempo-scaled delay after the signal; sources are used in turn so that quick calls
/// never cut each other off.
/// </summary>
public sealed class PoseVoicePlayer : Component
{
    public const string voicePrefix = "vo_cmn_";

    public enum VoiceType
    {
        Instruction = 0,
        Answer = 1,
    }

    public sealed class InstructionAudioData
    {
        public Instruction instruction;
        public string audioClipName = "";
    }

    public string Character_Name = "";
    public InstructionAudioData[] instructionData = [];
    public string fallbackAudioClipName = "";
    public VoiceType voiceType;

    /// <summary>Seconds at the base tempo of 144 beats a minute.</summary>
    public float delay;

    private readonly Dictionary<Instruction, AudioClip?> dicInstructionAudios = [];
    private AudioSource[] audioSourceBuffer = [];
    private AudioClip? fallbackAudioClip;
    private int audioSourceIndex;
    private string[] clipNames = [];
    private string fallbackClipName = "";

    [Inject] private InGameAudio inGameAudio = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>The full clip name of a short one, as the stage's table holds it.</summary>
    public static string FullClipName(string character, string name) => voicePrefix + character + "_" + name;

    protected override void Awake()
    {
        clipNames = instructionData.Select(entry => FullClipName(Character_Name, entry.audioClipName)).ToArray();
        fallbackClipName = fallbackAudioClipName.Length > 0 ? FullClipName(Character_Name, fallbackAudioClipName) : "";
    }

    protected override void Start()
    {
        audioSourceBuffer = Node.GetComponents<AudioSource>().ToArray();
        fallbackAudioClip = fallbackClipName.Length > 0 ? inGameAudio.GetClip(fallbackClipName) : null;
        for (var i = 0; i < instructionData.Length; i++)
        {
            if (!dicInstructionAudios.TryAdd(instructionData[i].instruction, inGameAudio.GetClip(clipNames[i])))
            {
                Log.Error($"{Node.Path}: the call {instructionData[i].instruction} is listed twice; the rest is left out");
                break;
            }
        }
    }

    protected override void OnEnable()
    {
        if (voiceType == VoiceType.Instruction)
        {
            signals.Subscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);
        }
        else
        {
            signals.Subscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);
        }
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.EnemyPoseTimingCome>(OnEnemyPose);
        signals.Unsubscribe<InGameSignals.PoseTimingCome>(OnAnswerWindow);
    }

    private void OnEnemyPose(InGameSignals.EnemyPoseTimingCome signal) => Speak(signal.Timing.instruction);

    private void OnAnswerWindow(InGameSignals.PoseTimingCome signal) => Speak(signal.Timing.instruction);

    private void Speak(Instruction call)
    {
        var clip = dicInstructionAudios.TryGetValue(call, out var own) ? own : fallbackAudioClip;
        if (clip is null || audioSourceBuffer.Length == 0)
        {
            return;
        }

        var source = audioSourceBuffer[audioSourceIndex];
        audioSourceIndex = (audioSourceIndex + 1) % audioSourceBuffer.Length;
        source.Clip = clip;
        source.PlayScheduled(AudioClockNow.Of(World) + delay / musicInfo.BpmScale);
    }
}
