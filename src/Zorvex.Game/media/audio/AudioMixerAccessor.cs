using Zorvex.Engine;

namespace Zorvex;

/// <summary>The master mixer and its default and mute snapshots, found through the last one to wake.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage audio: pause and volume")]
public sealed class AudioMixerAccessor : Component
{
    public const string BgmVolume = "BgmVolume";
    public const string SoundVolume = "SoundVolume";
    public const string VoiceVolume = "VoiceVolume";

    /// <summary>Decibels of silence on an exposed volume.</summary>
    public const float Silent = -80f;

    private static AudioMixerAccessor? instance;

    public required AudioMixer audioMixer;
    public AudioMixerSnapshot? defaultSnapshot;
    public AudioMixerSnapshot? muteSnapshot;

    static AudioMixerAccessor()
    {
        StaticServices.Register(() => instance = null);
    }

    public static AudioMixerAccessor? Instance => instance;

    public void SetDefaultSnapshot()
    {
        if (defaultSnapshot is not null)
        {
            audioMixer.TransitionTo(defaultSnapshot, 0);
        }
    }

    /// <summary>Fades to the mute snapshot over <paramref name="duration"/> seconds.</summary>
    public void SetMute(float duration)
    {
        if (muteSnapshot is not null)
        {
            audioMixer.TransitionTo(muteSnapshot, duration);
        }
    }

    protected override void Awake()
    {
        defaultSnapshot ??= audioMixer.FindSnapshot(AudioMixer.DefaultSnapshot);
        muteSnapshot ??= audioMixer.FindSnapshot(AudioMixer.MuteSnapshot);
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }
    }
}
