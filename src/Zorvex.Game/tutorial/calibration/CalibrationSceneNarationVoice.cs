namespace Zorvex;

/// <summary>The fitting room's narration: one clip per line, in <see cref="VoiceID"/> order, with subtitles.</summary>
public sealed class CalibrationSceneNarationVoice : Component, IVoiceAudio
{
    public enum VoiceID
    {
        OP_02_BEGIN = 0,
        OP_03_FOOT_GUIDE = 1,
        OP_04_FOOT_COMPLETE = 2,
        OP_05_HAND_GUIDE = 3,
        OP_06_HAND_COMPLETE = 4,
        OP_07_STILL_GUIDE = 5,
        OP_08_SCAN_BEGIN = 6,
        OP_09_SCAN_COMPLETE = 7,
        OP_10_END_01 = 8,
        OP_10_END_02 = 9,
        OP_03_SCANNING_FOOT_SKIP = 10,
    }

    public AudioClip?[] clips = Array.Empty<AudioClip?>();
    public AudioSource? audioSource;
    public VoiceSubtitle? subtitle;

    public int ClipCount => clips.Length;

    public bool IsPlaying => audioSource.IsAlive() && audioSource.IsPlaying;

    /// <summary>Plays a line and its subtitle, keyed by the clip's name; an id outside the list plays nothing.</summary>
    public void Play(VoiceID id)
    {
        if (GetClip((int)id) is not { } clip || !audioSource.IsAlive())
        {
            return;
        }

        audioSource.Clip = clip;
        audioSource.Play();
        if (subtitle.IsAlive())
        {
            subtitle.Play(clip.Name, (float)clip.LengthSeconds);
        }
    }

    public AudioClip? GetClip(int id) => id >= 0 && id < clips.Length ? clips[id] : null;

    public void Stop() => audioSource?.Stop();

    public void SetAudioSource(AudioSource source) => audioSource = source;

    public void SetVoiceSubtitle(VoiceSubtitle? voiceSubtitle) => subtitle = voiceSubtitle;
}
