namespace Zorvex;

/// <summary>On its beat, tells the dancer on its object whether to perform the caller's calls too.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the dancers' posing set-up")]
public sealed class PosingAnimationPropertySetter : BeatTimedSetter
{
    public bool doEnemyPose;

    protected override void Apply() => GetComponent<PosingAnimation>()?.SetDoEnemyPose(doEnemyPose);
}
