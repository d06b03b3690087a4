namespace Zorvex;

/// <summary>
/// Poses a mirror copy like the avatar: nodes are paired by name down from the two roots (children without a
/// namesake are skipped with their subtrees), and late in every frame each copy node takes its source's pose.
/// </summary>
public sealed class PlayerMirrorModelSync : Component
{
    public readonly record struct NodePair(Node src, Node dst);

    public Node? srcRoot;
    public string dstRootPath = "";
    private readonly List<NodePair> pairs = new();

    public IReadOnlyList<NodePair> Pairs => pairs;

    protected override void Start()
    {
        pairs.Clear();
        if (srcRoot is null || Node.Find(dstRootPath) is not { } dstRoot)
        {
            return;
        }

        pairs.Add(new NodePair(srcRoot, dstRoot));
        Pair(srcRoot, dstRoot);
    }

    protected override void LateUpdate()
    {
        foreach (var (src, dst) in pairs)
        {
            dst.SetWorldPose(src.Position, src.Rotation);
        }
    }

    private void Pair(Node src, Node dst)
    {
        foreach (var child in src.Children)
        {
            if (dst.Find(child.Name) is { } match && ReferenceEquals(match.Parent, dst))
            {
                pairs.Add(new NodePair(child, match));
                Pair(child, match);
            }
        }
    }
}
