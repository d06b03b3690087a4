namespace Zorvex;

/// <summary>A set of spoken lines on one output: what the lip sync and the scripts of calibration and tutorial play.</summary>
public interface IVoiceAudio
{
    int ClipCount { get; }

    bool IsPlaying { get; }

    AudioClip? GetClip(int id);

    void Stop();

    void SetAudioSource(AudioSource source);

    void SetVoiceSubtitle(VoiceSubtitle? subtitle);
}
