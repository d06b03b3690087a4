namespace Zorvex;

/// <summary>Clips looked up by the hash of their name (<see cref="ClipName.Hash"/>).</summary>
public interface IAudioClipDB
{
    AudioClip? GetClip(int hash);
}
