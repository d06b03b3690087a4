namespace Zorvex;

/// <summary>
/// A walk along an authored path, played by the clip player of its object: a pause remembers where the walk
/// stood and the next play picks it up from there.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "authored path walks; nothing in the game starts one")]
public sealed class CharacterPathAnim : Component
{
    private ClipPlayer? pathAnim;

    /// <summary>Seconds into the path clip.</summary>
    public float clipTime;

    protected override void Start() => pathAnim = Node.GetComponent<ClipPlayer>();

    public void Play()
    {
        if (pathAnim is null || DefaultClip() is not { } clip)
        {
            return;
        }

        pathAnim.Play(clip.Key, clip.Value.Length > 0f ? clipTime / clip.Value.Length : 0f);
    }

    public void Pause()
    {
        if (pathAnim?.Current is not { } clip)
        {
            return;
        }

        clipTime = pathAnim.NormalizedTime * clip.Length;
        pathAnim.Stop();
    }

    /// <summary>The clip in hand, else the first one the player was given.</summary>
    private KeyValuePair<string, AnimationClip>? DefaultClip()
    {
        foreach (var entry in pathAnim!.Clips)
        {
            if (pathAnim.Current is null || ReferenceEquals(entry.Value, pathAnim.Current))
            {
                return entry;
            }
        }

        return null;
    }
}
