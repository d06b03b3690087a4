using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// On the heard start of its measure, schedules a sound once on the audio clock, <see cref="beat"/> beats later
/// at the current tempo, so it lands on the beat.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port has no sounds of its own baked yet")]
public sealed class MusicTriggeredScheduledAudio : Component
{
    public int measure;

    /// <summary>Beats after the measure starts.</summary>
    public int beat;

    public int partId;
    public string clipName = "";
    public AudioClip? clip;

    [Inject] private SignalBus signals = null!;
    [Inject] private IMusicInfo musicInfo = null!;
    [Inject(Optional = true)] private InGameAudio? clipDatabase = null;
    private AudioSource? audioSource;

    public void SetAudioSource(AudioSource source) => audioSource = source;

    protected override void Start() => audioSource ??= MusicTriggeredAudio.OwnSource(this);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MeasureChanged>(OnMeasure);

    private void OnMeasure(MainMusicSignals.MeasureChanged signal)
    {
        if (!signal.Measure.Equals(measure, partId) || audioSource is null)
        {
            return;
        }

        clip = MusicTriggeredAudio.Resolve(clipName, clip, clipDatabase);
        if (clip is not null)
        {
            audioSource.Clip = clip;
        }

        audioSource.PlayScheduled(AudioClockNow.Of(World) + (beat * 60.0 / musicInfo.Bpm));
        World.Destroy(this);
    }
}
