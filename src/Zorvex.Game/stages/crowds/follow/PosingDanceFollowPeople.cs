/*
 * Makes one node's skeleton follow a reference in one of two ways, chosen in SetFollowTarget. If a
 * manager is alive, the node is registered there and this component switches itself off. Otherwise
 * it builds a matched tree, and LateUpdate syncs that, with BeforeSync and SyncUpdated called
 * around the copy; Weight, IgnorePosition and the allowed bone names take effect only in this
 * second way.
 */
namespace Zorvex;

/// <summary>
/// One follower: hands itself to the scene's follow manager, or, when there is none, copies the reference's pose
/// by matching paths late in every frame itself.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "reports 2 and 3: the microphone hand-over and the dancers who follow the host")]
public sealed class PosingDanceFollowPeople : Component
{
    private FollowMatchedTransformTree? followMatchedTransformTree;
    private List<string>? allowPositionFolowList;
    private bool registered;

    public float Weight { get; set; } = 1f;

    public bool IgnorePosition { get; set; }

    public Action? BeforeSync { get; set; }

    public Action? SyncUpdated { get; set; }

    public void SetFollowTarget(Node referenceRoot, bool syncPositionHipsOnly)
    {
        if (PosingDanceFollowManager.Instance is { } manager)
        {
            manager.Add(referenceRoot, Node, syncPositionHipsOnly);
            registered = true;
            Enabled = false;
            return;
        }

        followMatchedTransformTree = new FollowMatchedTransformTree();
        followMatchedTransformTree.MakeMatchedTree(Node, referenceRoot);
    }

    public void AddAllowPositionFollowNode(string boneName) => (allowPositionFolowList ??= new List<string>()).Add(boneName);

    protected override void LateUpdate()
    {
        if (followMatchedTransformTree is null)
        {
            return;
        }

        BeforeSync?.Invoke();
        followMatchedTransformTree.UpdateSync(Weight, IgnorePosition, allowPositionFolowList);
        SyncUpdated?.Invoke();
    }

    protected override void OnDestroy()
    {
        // Only a registration needs undoing, and the manager may already have gone by then, hence
        // the null check.
        if (registered)
        {
            PosingDanceFollowManager.Instance?.Remove(Node);
        }
    }
}
