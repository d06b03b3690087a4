using Zorvex.Engine;

namespace Zorvex;

/// <summary>Puts the clip of the voice language on its object's source: Japanese for ja, English otherwise.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio")]
public sealed class LocalizedAudio : Component
{
    public AudioClip? audioJa;
    public AudioClip? audioEn;
    public bool isPlayOnAwake;

    public static bool IsJapaneseVoice => Config.Data?.languageConfig.voice == Config.Language.ja;

    protected override void Awake()
    {
        if (GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        source.Clip = IsJapaneseVoice ? audioJa : audioEn;
        if (isPlayOnAwake)
        {
            source.Play();
        }
    }
}
