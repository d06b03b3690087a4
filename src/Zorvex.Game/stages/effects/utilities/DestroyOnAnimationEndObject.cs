/*
 * Polls the clip player each frame and destroys the whole node when it stops; with no player
 * found, only this component goes.
 */
namespace Zorvex;

/// <summary>Removes its object once its own clip has played out.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: the port plays no one-shot clip yet")]
public sealed class DestroyOnAnimationEndObject : Component
{
    public ClipPlayer? anim;

    protected override void Start()
    {
        anim ??= GetComponent<ClipPlayer>();
        if (anim is null)
        {
            Destroy(this);
        }
    }

    protected override void Update()
    {
        // A player not yet started also counts as finished.
        if (anim is not null && !anim.IsPlaying)
        {
            Destroy(Node);
        }
    }
}
