namespace Zorvex.Engine;

/// <summary>A sound player that an audio-cue track starts and stops by cue name.</summary>
public interface IAudioCueTarget
{
    /// <summary>Starts a cue <paramref name="offsetSeconds"/> into its sound, so a late start stays in time.</summary>
    void PlayCue(string cue, double offsetSeconds);

    void StopCue(string cue);
}
