namespace Zorvex;

/// <summary>On its beat, tells a group of dancers whether to perform the caller's calls too.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the dancers' posing set-up")]
public sealed class PosingAnimationGroupPropertySetter : BeatTimedSetter
{
    public bool doEnemyPose;
    public PosingAnimation?[] targets = Array.Empty<PosingAnimation?>();

    protected override void Apply()
    {
        foreach (var target in targets)
        {
            if (target.IsAlive())
            {
                target!.SetDoEnemyPose(doEnemyPose);
            }
        }
    }
}
