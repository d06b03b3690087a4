using Zorvex.Engine;

namespace Zorvex;

/// <summary>Copies a reference skeleton's pose onto its own, node by matching node, late in every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's skeleton in the stages")]
public sealed class FollowMotionBehaviour : Component
{
    public Node? referenceRoot;

    private FollowMatchedTransformTree? followMatchedTransformTree;

    protected override void Start()
    {
        if (referenceRoot is null)
        {
            return;
        }

        followMatchedTransformTree = new FollowMatchedTransformTree();
        followMatchedTransformTree.MakeMatchedTree(Node, referenceRoot);
    }

    protected override void LateUpdate() => followMatchedTransformTree?.UpdateSync(1f, false, null);
}
