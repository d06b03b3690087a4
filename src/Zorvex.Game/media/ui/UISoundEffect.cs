namespace Zorvex;

/// <summary>The menus' two feedback sounds, a highlight and a decision, reached through static calls.</summary>
public sealed class UISoundEffect : Component
{
    private static UISoundEffect? uiSoundEffect;

    static UISoundEffect()
    {
        StaticServices.Register(static () => uiSoundEffect = null);
    }

    public enum SeType
    {
        HighLighten = 0,
        Decision = 1,
    }

    public sealed record SoundEffectAudioSource(SeType seType, AudioSource audioSource);

    /// <summary>Authored; a later entry for a type replaces an earlier one.</summary>
    public SoundEffectAudioSource[] soundEffectAudioSources = Array.Empty<SoundEffectAudioSource>();

    private AudioSource?[] audioSources = Array.Empty<AudioSource?>();

    public static void PlayHighlightenSoundEffect() => Play(SeType.HighLighten);

    public static void PlayDecisionSoundEffect() => Play(SeType.Decision);

    protected override void Awake()
    {
        uiSoundEffect = this;
        audioSources = new AudioSource?[Enum.GetValues<SeType>().Length];
        foreach (var entry in soundEffectAudioSources)
        {
            audioSources[(int)entry.seType] = entry.audioSource;
        }
    }

    /// <summary>Nothing plays when no component is registered or the type has no source.</summary>
    private static void Play(SeType type)
    {
        if (uiSoundEffect.IsAlive() && uiSoundEffect.audioSources.Length > (int)type)
        {
            uiSoundEffect.audioSources[(int)type]?.Play();
        }
    }
}
