namespace Zorvex;

/// <summary>An effect that plays its particles when told, on its node and below.</summary>
public interface IPlayableEffect
{
    void Play();
}
