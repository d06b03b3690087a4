namespace Zorvex;

/// <summary>On its beat, mirrors the dancer on its object or turns the mirroring off.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the dancers' posing set-up")]
public sealed class PosingAnimationMirrorSetter : BeatTimedSetter
{
    public bool mirror;

    protected override void Apply() => GetComponent<PosingAnimation>()?.SetMirror(mirror);
}
