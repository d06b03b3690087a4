namespace Zorvex;

/// <summary>A demo video player as the scene flow uses it: start an entry, ask whether it still plays.</summary>
public interface IVideoPlayback
{
    void PlayVideo(int index);

    bool IsPlaying { get; }
}
