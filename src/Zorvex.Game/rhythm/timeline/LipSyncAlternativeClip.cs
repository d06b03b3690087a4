using Zorvex.Engine;

namespace Zorvex;

/// <summary>Substitute clips that drive the mouth in place of a voice clip of the same name.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's lip sync")]
public sealed class LipSyncAlternativeClip : Component
{
    public Data[] clipList = Array.Empty<Data>();

    public sealed class Data
    {
        public string clipName = "";
        public AudioClip? clip;
    }

    /// <summary>The substitute for a clip, found by its exact name; a clip without one is used as it is.</summary>
    public AudioClip GetClip(AudioClip clip)
    {
        foreach (var entry in clipList)
        {
            if (entry.clipName == clip.Name && entry.clip is not null)
            {
                return entry.clip;
            }
        }

        return clip;
    }
}
