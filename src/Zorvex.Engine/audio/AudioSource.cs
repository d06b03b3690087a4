namespace Zorvex.Engine;

/// <summary>
/// Plays a clip into a mixer group, as 2D sound or from its node's place in the scene. Every call takes effect in
/// the frame it is made: <see cref="IsPlaying"/> is true from the frame <see cref="Play"/> is called, and
/// <see cref="Time"/> moves smoothly between mixer buffers on the heard time line, so it can serve as a beat clock.
/// Main thread only.
/// </summary>
public sealed partial class AudioSource : Component
{
    /// <summary>Highest playback speed: ten times, for fast-forwarding music.</summary>
    public const float MaxPitch = 10f;

    private AudioSystem? system;
    private MixerVoice? voice;
    private AudioClip? clip;
    private AudioMixerGroup? outputGroup;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
            {
                return;
            }

            if (state != SourceState.Stopped)
            {
                Stop();
            }

            clip = value;
            startPosition = 0;
        }
    }

    /// <summary>Linear, 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyLevels();
        }
    }

    /// <summary>Playback speed, 0 to <see cref="MaxPitch"/>; the clip's time moves at this rate.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxPitch);
            if (voice is not null)
            {
                voice.Pitch = pitch;
            }
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null)
            {
                voice.Loop = value;
            }
        }
    }

    /// <summary>Silent but still advancing, and still heard by taps.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplyLevels();
        }
    }

    /// <summary>Play when enabled (and so when the node first wakes).</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>0: 2D, panned by <see cref="PanStereo"/>; 1: placed in 3D around the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>-1 left to 1 right, for the 2D part.</summary>
    public float PanStereo { get; set; }

    /// <summary>Metres within which a 3D source plays at full level; beyond, it falls as 1 / distance.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres beyond which a 3D source is silent.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>The group this source is mixed into; the master when null.</summary>
    public AudioMixerGroup? OutputGroup
    {
        get => outputGroup;
        set
        {
            outputGroup = value;
            if (voice is not null)
            {
                voice.Group = value ?? system!.Mixer.Master;
            }
        }
    }

    protected internal override void Awake()
    {
        system = World.GetSystem<AudioSystem>();
        if (system is null)
        {
            Log.Once(LogLevel.Error, "audio-system", $"{Describe()}: no audio system is installed; sources are mute");
            return;
        }

        voice = system.Mixer.CreateVoice(outputGroup);
        voice.Tap = tap;
        voice.Pitch = pitch;
        voice.Loop = loop;
        ApplyLevels();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy()
    {
        if (voice is not null)
        {
            system!.Mixer.ReleaseVoice(voice);
            voice = null;
        }
    }
}
