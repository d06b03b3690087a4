namespace Zorvex;

/// <summary>A root of mob markers in a background scene; its mobs may be parented to a node of its choosing.</summary>
[Unplaced(UnplacedReason.SceneToCome, "report 2's mob crowd")]
public sealed class CharaLocatorRoot : Component
{
    public Node? followTarget;

    public Node? FollowTargetNode => followTarget;
}
