namespace Zorvex;

/// <summary>
/// Gives each child that follows something a node of the background to follow: the node below the keyed
/// background object at the child's own name. A child with no such node keeps no target and stays put.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage background scenes: report 1 has no group of followers on the port's nodes yet")]
public sealed class AttachChildrenBackgroundNode : Component
{
    public string rootNodeName = "";

    [Inject] private BattleSettings battleSettings = null!;

    protected override void Start()
    {
        if (BackgroundUtil.GetObject(World, battleSettings.stageIdx, rootNodeName) is not { } root)
        {
            return;
        }

        foreach (var child in Node.Children)
        {
            if (child.GetComponent<FollowTargetWithAxis>() is { } follower)
            {
                follower.Target = root.Find(child.Name);
            }
        }
    }
}
