namespace Zorvex;

/// <summary>Sets the animator's "Mirror" flag each time it is enabled, so a dancer on the left mirrors.</summary>
public sealed class AnimatorMirrorProperty : Component
{
    private static readonly int MirrorHash = AnimatorHash.Of("Mirror");

    public bool mirror;

    protected override void OnEnable() => GetComponent<Animator>()?.SetBool(MirrorHash, mirror);
}
