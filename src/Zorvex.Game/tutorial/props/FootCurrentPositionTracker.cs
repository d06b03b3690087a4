/*
 * Moves its own node to the chosen tracked foot on each update and sets the footprint directly
 * below or above it, at the guide's height.
 */
namespace Zorvex;

/// <summary>Follows one tracked foot on the floor, and puts its footprint on the mark's height below it.</summary>
public sealed class FootCurrentPositionTracker : Component
{
    public enum TargetFoot
    {
        R = 0,
        L = 1,
    }

    [Inject] private TrackedObjectManager trackedObjectManager = null!;

    public TargetFoot target;
    public Node? footPrint;
    public FootGuide? guide;

    public TargetFoot Target => target;

    protected override void Update()
    {
        // An untracked foot becomes null, and the early return then leaves node and footprint at
        // their last position.
        var foot = target == TargetFoot.L
            ? (trackedObjectManager.ExistsLeftFoot ? trackedObjectManager.LeftFoot : null)
            : (trackedObjectManager.ExistsRightFoot ? trackedObjectManager.RightFoot : null);
        if (foot is null)
        {
            return;
        }

        var position = foot.Position;
        Node.Position = position;
        if (footPrint is not null)
        {
            // With the foot at (1, 0.1, 2) and the guide at height 0, the print lands at (1, 0,
            // 2). Without a guide the print keeps its own height.
            var height = guide?.Node.Position.Y ?? footPrint.Position.Y;
            footPrint.Position = new Vector3(position.X, height, position.Z);
        }
    }
}
