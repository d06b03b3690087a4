/*
 * Counts missed turns between authored beats and lets that count pick the clip at each one. A
 * MissTurn signal raises failCount; a BeatComeWithOffset signal that matches an entry of
 * checkTimings reads it, plays a clip with its subtitle and clears it. Both subscriptions last
 * only while the component is enabled, so misses signalled while it is disabled are not counted,
 * but the count reached before that is kept.
 */
namespace Zorvex;

/// <summary>
/// At each of its beats, one line for a flawless run since the previous one and another for a run with misses;
/// the miss count starts again after every line.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the stages' reaction voices")]
public sealed class SuccessNgVoiceByMissCount : Component
{
    public sealed class VoiceData
    {
        public MainMusicSignals.BeatComeArg appearTimings;
        public string clipNamePerfect = "";
        public string clipNameNotPerfect = "";
    }

    public VoiceData[] checkTimings = [];
    public VoiceSubtitle? subtitle;
    public AudioSource? audioSource;

    private AudioClip? clip;
    private string voiceSubtitle = "";
    private int failCount;
    private int trigger = -1;

    [Inject] private InGameAudio inGameAudio = null!;
    [Inject] private SignalBus signals = null!;

    /// <summary>Index of the entry that spoke last; -1 before the first.</summary>
    public int Trigger => trigger;

    protected override void Start() => audioSource ??= Node.GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Subscribe<DanceTurnSignalController.MissTurn>(OnMiss);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);
        signals.Unsubscribe<DanceTurnSignalController.MissTurn>(OnMiss);
    }

    private void OnMiss(DanceTurnSignalController.MissTurn signal) => failCount++;

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        // The first match wins, so a later entry with the same timing is never chosen. Without a
        // match or an audio source the miss count carries on to the next beat.
        var index = Array.FindIndex(checkTimings, entry => Same(entry.appearTimings, signal.Beat));
        if (index < 0 || audioSource is null)
        {
            return;
        }

        trigger = index;
        var name = failCount == 0 ? checkTimings[index].clipNamePerfect : checkTimings[index].clipNameNotPerfect;
        // An empty name or a clip that is not found leaves the clip and subtitle of an earlier
        // beat in place, and that line plays again; until a first clip has been found, nothing
        // sounds.
        if (name.Length > 0 && inGameAudio.GetClip(name) is { } found)
        {
            clip = found;
            voiceSubtitle = name;
        }

        audioSource.Clip = clip;
        if (clip is not null)
        {
            audioSource.Play();
            subtitle?.Play(voiceSubtitle, (float)clip.LengthSeconds);
        }

        // Cleared even if nothing sounded: after two misses and a matched beat, the next matched
        // beat starts from 0 and takes the perfect clip unless another miss comes between.
        failCount = 0;
    }

    private static bool Same(MainMusicSignals.BeatComeArg a, MainMusicSignals.BeatComeArg b) =>
        a.Equals(b.measure, b.beatInMeasure, b.id);
}
