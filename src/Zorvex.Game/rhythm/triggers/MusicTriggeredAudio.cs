using Zorvex.Engine;

namespace Zorvex;

/// <summary>
/// On its early beat, plays a sound once: its own clip, or one named from the stage's clip table, on the source
/// it was given or its object's own.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port has no sounds of its own baked yet")]
public sealed class MusicTriggeredAudio : Component
{
    public int measure;
    public int beat;
    public int partId;
    public string clipName = "";
    public AudioClip? clip;

    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private InGameAudio? clipDatabase = null;
    private AudioSource? audioSource;

    public void SetAudioSource(AudioSource source) => audioSource = source;

    protected override void Start() => audioSource ??= OwnSource(this);

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    /// <summary>The object's own source, kept silent until its beat.</summary>
    public static AudioSource? OwnSource(Component owner)
    {
        var source = owner.GetComponent<AudioSource>();
        if (source is not null)
        {
            source.PlayOnAwake = false;
            source.Stop();
        }

        return source;
    }

    /// <summary>The clip to play: looked up by name when the stage has a clip table, else the authored one.</summary>
    public static AudioClip? Resolve(string clipName, AudioClip? clip, InGameAudio? clipDatabase) =>
        clipName.Length > 0 && clipDatabase is not null ? clipDatabase.GetClip(clipName) ?? clip : clip;

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (!signal.Beat.Equals(measure, beat, partId) || audioSource is null)
        {
            return;
        }

        clip = Resolve(clipName, clip, clipDatabase);
        if (clip is not null)
        {
            audioSource.Clip = clip;
        }

        audioSource.Play();
        World.Destroy(this);
    }
}
