/*
 * Copies a background node's world position and rotation onto its own node in each late update,
 * beginning with the first named node.
 */
namespace Zorvex;

/// <summary>Follows one background node, and can be switched to a second.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage background scenes: report 1 has no object that switches between two port nodes yet")]
public sealed class PositionFollowBackgroundNode : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public string nodeName1 = "";
    public string nodeName2 = "";

    private Node? targetTransform;

    public void FollowNode2()
    {
        if (!string.IsNullOrEmpty(nodeName2))
        {
            // A key that is not found makes the target null, so the object stops where it is; an
            // empty name leaves the first target in place.
            targetTransform = BackgroundUtil.GetObject(World, battleSettings.stageIdx, nodeName2);
        }
    }

    protected override void Awake() =>
        targetTransform = BackgroundUtil.GetObject(World, battleSettings.stageIdx, nodeName1);

    protected override void LateUpdate()
    {
        if (targetTransform.IsAlive())
        {
            Node.SetWorldPose(targetTransform.Position, targetTransform.Rotation);
        }
    }
}
