/*
 * Listens to either the heard or the early beat, chosen by enableBeetOffset on enable, and hands
 * both to Speak, which plays the matching clips through one audio source. It isn't removed after
 * speaking, so a line plays again if its beat comes again. Without an audio source on the object
 * or a clip table it stays silent.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// Speaks stage voice lines on authored beats: each clip by name from the stage's clip table, on its own audio
/// source, with the line's subtitle over the clip's length when a subtitle is set.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: report 1's lines are spoken by its host, not from the set")]
public sealed class MusicTriggeredVoice : Component
{
    public bool enableBeetOffset;
    public ClipData[] clips = Array.Empty<ClipData>();
    public VoiceSubtitle? subtitle;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private InGameAudio? clipDatabase = null;
    private AudioSource? audioSource;

    public sealed class ClipData
    {
        public int measure;
        public int beat;
        public int partId;
        public string clipName = "";

        /// <summary>A note for people.</summary>
        public string comment = "";
    }

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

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
        // Both are dropped whichever was taken, so a change of enableBeetOffset while enabled
        // leaves no subscription behind.
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnEarlyBeat);
        signals.Unsubscribe<MainMusicSignals.BeatCome>(OnBeat);
    }

    private void OnBeat(MainMusicSignals.BeatCome signal) => Speak(signal.Beat);

    private void OnEarlyBeat(MainMusicSignals.BeatComeWithOffset signal) => Speak(signal.Beat);

    private void Speak(MainMusicSignals.BeatComeArg beat)
    {
        if (audioSource is null || clipDatabase is null)
        {
            return;
        }

        foreach (var clip in clips)
        {
            if (clip.clipName.Length == 0 || !beat.Equals(clip.measure, clip.beat, clip.partId))
            {
                continue;
            }

            // The source is shared, so a second line on the same beat replaces the clip of the
            // first. If the table gives null for a name, the check below skips the subtitle.
            audioSource.Clip = clipDatabase.GetClip(clip.clipName);
            audioSource.Play();
            if (subtitle is not null && audioSource.Clip is { } line)
            {
                subtitle.Play(clip.clipName, (float)line.LengthSeconds);
            }
        }
    }
}
