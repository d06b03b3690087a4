namespace Zorvex;

/// <summary>The editing boot into one report's timeline; a build has no such boot, so it removes itself.</summary>
[Unplaced(UnplacedReason.Dormant, "the editing boot, which a build does not have")]
public sealed class TimelineRootSceneLoader : Component
{
    public int stageIndex;

    protected override void Awake() => Destroy(this);
}
