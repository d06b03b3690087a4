namespace Zorvex;

/// <summary>A voice line player: it starts when its object is switched on, and can be held and resumed.</summary>
public interface IVoicePlayer
{
    /// <summary>The clip to play, from the stage's clip set.</summary>
    object? Clip { get; set; }

    bool IsPlaying { get; }

    void Pause();

    void UnPause();
}
