using Zorvex.Engine;

namespace Zorvex;

/// <summary>An authored set of clips, keyed by name when it wakes; two clips of one name are bad data.</summary>
public sealed class AudioClipDB : Component, IAudioClipDB
{
    private readonly Dictionary<int, AudioClip> cliptable = new();

    public AudioClip[] clips = Array.Empty<AudioClip>();

    public AudioClip[] Clips
    {
        get => clips;
        set => clips = value;
    }

    public AudioClip? GetClip(int hash) => cliptable.GetValueOrDefault(hash);

    protected override void Awake()
    {
        foreach (var clip in clips)
        {
            if (!cliptable.TryAdd(ClipName.Hash(clip.Name), clip))
            {
                Log.Error($"clip table on {Node.Name}: two clips are named {clip.Name}; the rest are left out");
                return;
            }
        }
    }
}
