/*
 * Picks the clip for the configured voice language in Awake, then waits on the early beat clock,
 * plays it and destroys itself. The choice is made once, so changing the language afterwards
 * doesn't swap the clip.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>On its early beat, plays its object's sound once: the Japanese clip for a Japanese voice, else English.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port has no spoken announcements baked yet")]
public sealed class MusicTriggeredLocalizedAudio : Component
{
    public int measure;
    public int beat;
    public int partId;
    public AudioClip? audioJa;
    public AudioClip? audioEn;

    [Inject] private SignalBus signals = null!;
    private AudioSource? audioSource;

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource is not null)
        {
            // Without config data the left side is null and the comparison comes out false, which
            // gives the English clip.
            audioSource.Clip = Config.Data?.languageConfig.voice == Config.Language.ja ? audioJa : audioEn;
        }
    }

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.BeatComeWithOffset>(OnBeat);

    private void OnBeat(MainMusicSignals.BeatComeWithOffset signal)
    {
        if (signal.Beat.Equals(measure, beat, partId))
        {
            audioSource?.Play();
            World.Destroy(this);
        }
    }
}
