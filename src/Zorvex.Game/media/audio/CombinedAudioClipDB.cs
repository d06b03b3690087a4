/*
 * Merges several clip sets into one dictionary keyed by name hash, so a lookup need not know which
 * set a clip came from.
 */
using Zorvex.Engine;

namespace Zorvex;

/// <summary>The stage's table: the common clips and the episode's, in one map.</summary>
public sealed class CombinedAudioClipDB : IAudioClipDB
{
    private readonly Dictionary<int, AudioClip> cliptable = new();

    public int Count => cliptable.Count;

    public void Append(AudioClipDB clipDB)
    {
        foreach (var clip in clipDB.Clips)
        {
            // The first clip under a hash wins; a clash ends this set's loop, but clips it already
            // added stay.
            if (!cliptable.TryAdd(ClipName.Hash(clip.Name), clip))
            {
                Log.Error($"stage clips: {clip.Name} is in more than one set; the rest are left out");
                return;
            }
        }
    }

    public AudioClip? GetClip(int hash) => cliptable.GetValueOrDefault(hash);
}
