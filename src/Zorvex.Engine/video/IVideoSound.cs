namespace Zorvex.Engine;

/// <summary>
/// Where a video's sound goes: an audio source or anything that can play a sound from a time. The video
/// player drives it and keeps it at the picture's time; it hands over the clip's sound as it got it.
/// </summary>
public interface IVideoSound
{
    /// <summary>Starts (or restarts) the sound at this many seconds into it.</summary>
    void Play(object sound, double fromSeconds);

    void Pause();

    void Stop();

    /// <summary>Moves the playing sound to this many seconds into it.</summary>
    void SetTime(double seconds);
}
