/*
 * Waits on the signal bus for one music part, then plays the Japanese or English clip through the
 * source on its own node; it listens only while enabled.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>Plays the clip of the voice language when one music part begins.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio")]
public sealed class LocalizationAudio : Component
{
    [Inject] private SignalBus signals = null!;

    public int partID;
    public AudioClip? audioJa;
    public AudioClip? audioEn;

    protected override void OnEnable() => signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    protected override void OnDisable() => signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnPartChanged);

    private void OnPartChanged(MainMusicSignals.MusicPartChanged signal)
    {
        if (signal.PartId != partID || GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        // The language is read at each play, so a changed voice setting counts from the next
        // matching part.
        source.Clip = LocalizedAudio.IsJapaneseVoice ? audioJa : audioEn;
        source.Play();
    }
}
