namespace Zorvex;

/// <summary>The stage's clip set by clip name, bound by the stage that loads it.</summary>
public sealed class StageAudioClips
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    public StageAudioClips(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
        {
            this.clips[clip.Name] = clip;
        }
    }

    /// <summary>The clip of that name; nothing, with one warning, for a name the set lacks.</summary>
    public AudioClip? GetClip(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        Log.Once(LogLevel.Warning, "stage-clip:" + name, $"the stage's clip set has no clip {name}");
        return null;
    }
}
