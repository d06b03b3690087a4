/*
 * Plays the host's lines by index into clips and starts the matching subtitle, keyed by the clip's
 * name and timed to its length. Play, GetClipLength and GetClip share one bounds check, so an
 * unknown line number or an empty slot is silent and has length 0.
 */
namespace Zorvex;

/// <summary>The host's spoken lines of the tutorial, by line number, each with its subtitle.</summary>
public sealed class IntroductionGuideVoice : Component, IVoiceAudio
{
    /// <summary>
    /// The values are indexes into clips, so the list has to keep this order.
    /// </summary>
    public enum VoiceID
    {
        Welcome = 0,
        Kigurumi = 1,
        Nice = 2,
        TryAgain = 3,
        AvoidBeam = 4,
        Emergency = 5,
        Cue = 6,
        Rhythm = 7,
        SameAsAlerm = 8,
        HaiHai = 9,
        Cue00 = 10,
        Cue01 = 11,
        Cue02 = 12,
        Cue03 = 13,
        FailureLeft = 14,
        FailureRight = 15,
    }

    public List<AudioClip?> clips = new();
    public VoiceSubtitle? subtitle;
    public AudioSource? audioSource;

    public int ClipCount => clips.Count;

    /// <summary>True while the line plays, and while it is paused part-way.</summary>
    public bool IsPlaying => audioSource is { } source && (source.IsPlaying
        || (source.Clip is { } clip && source.PlaybackTime > 0 && source.PlaybackTime < clip.LengthSeconds
            && source.IsPaused));

    /// <summary>
    /// A missing clip returns before the stop, so the current line carries on.
    /// </summary>
    public void Play(int line)
    {
        if (GetClip(line) is not { } clip || audioSource is null)
        {
            return;
        }

        audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
        subtitle?.Play(clip.Name, (float)clip.LengthSeconds);
    }

    public void Stop() => audioSource?.Stop();

    public float GetClipLength(int line) => GetClip(line) is { } clip ? (float)clip.LengthSeconds : 0f;

    public AudioClip? GetClip(int id) => id >= 0 && id < clips.Count ? clips[id] : null;

    public void SetAudioSource(AudioSource source) => audioSource = source;

    public void SetVoiceSubtitle(VoiceSubtitle? voiceSubtitle) => subtitle = voiceSubtitle;
}
