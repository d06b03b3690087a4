namespace Zorvex;

/// <summary>The stage's clip set by clip name; nothing for a name it lacks.</summary>
public interface IStageClips
{
    object? GetClip(string name);
}
