namespace Zorvex;

/// <summary>The editing boot into one report's timeline; a build has no such boot, so it removes itself.</summary>
public sealed class TimelineRootSceneLoader : Component
{
    public int stageIndex;

    protected override void Awake() => Destroy(this);
}
