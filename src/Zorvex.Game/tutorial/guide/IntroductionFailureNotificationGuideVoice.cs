/*
 * Schedules a spoken reminder for a wrongly answered call, looked up in data and played half a
 * second later on this object's own AudioSource. PlayFailureVoice does the filtering and PlayLater
 * the delayed playback.
 */
using Zorvex.InputTrial;

namespace Zorvex;

/// <summary>A reminder line after a wrong answer, once per call in a row, half a second after it.</summary>
[Unplaced(UnplacedReason.Dormant, "nothing in the game reads or calls it")]
public sealed class IntroductionFailureNotificationGuideVoice : Component
{
    private const float Delay = 0.5f;

    public List<VoiceData> data = new();

    private AudioSource? audioSource;
    private int lastCallInstruction;

    public readonly record struct VoiceData(Instruction instruction, AudioClip? voiceClip);

    public void PlayFailureVoice(Instruction call)
    {
        // Refuses while a line is still sounding or when the call repeats the last one accepted.
        if (audioSource is null || audioSource.IsPlaying || (int)call == lastCallInstruction)
        {
            return;
        }

        // The first matching entry wins; a call with no entry leaves lastCallInstruction
        // unchanged.
        foreach (var entry in data)
        {
            if (entry.instruction == call)
            {
                StartRoutine(PlayLater(entry.voiceClip));
                // Remembered at scheduling, so a repeat during the half-second wait is refused
                // although nothing is playing yet.
                lastCallInstruction = (int)call;
                return;
            }
        }
    }

    protected override void Start() => audioSource = GetComponent<AudioSource>();

    private IEnumerator<Wait> PlayLater(AudioClip? clip)
    {
        yield return Wait.ForSeconds(Delay);
        if (audioSource is not null && clip is not null)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
    }
}
