namespace Zorvex;

/// <summary>
/// Watches the voice that is heard and, whenever it starts a clip or jumps back, restarts the same clip at the
/// same place on the <see cref="LipSync"/>'s silent copy.
/// </summary>
public sealed class LipSyncSource : Component
{
    public LipSync? lipSync;
    public AudioSource? audioSource;

    private AudioClip? audioClip;
    private double audioTime;

    /// <summary>Follow another voice; its current clip counts as already handed on.</summary>
    public void SetAudioSource(AudioSource source)
    {
        audioSource = source;
        audioClip = source.Clip;
        audioTime = 0;
    }

    protected override void Awake()
    {
        if (audioSource is null && GetComponent<AudioSource>() is { } own)
        {
            SetAudioSource(own);
        }
    }

    protected override void Update()
    {
        if (lipSync is null || audioSource is null)
        {
            return;
        }

        if (!audioSource.IsPlaying)
        {
            audioClip = null;
            return;
        }

        var position = audioSource.PlaybackTime;
        if (audioSource.Clip is { } clip && (!ReferenceEquals(clip, audioClip) || audioTime > position))
        {
            lipSync.PlayLipSyncAudio(clip, position);
            audioClip = clip;
        }

        audioTime = position;
    }
}
