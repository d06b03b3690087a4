namespace Zorvex;

/// <summary>Sets the animator's "Mirror" flag each time it is enabled, so a dancer on the left mirrors.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's animation in the stages")]
public sealed class AnimatorMirrorProperty : Component
{
    private static readonly int MirrorHash = AnimatorHash.Of("Mirror");

    public bool mirror;

    protected override void OnEnable() => GetComponent<Animator>()?.SetBool(MirrorHash, mirror);
}
