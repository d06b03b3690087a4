namespace Zorvex;

/// <summary>
/// Makes a separate face model follow the body's head bones: nodes are paired by name down both trees (an
/// unmatched branch is not searched further; shoulders are left out) and every late update the face's nodes
/// take the body's world poses. The face stays hidden for its first second, while it settles.
/// </summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "the host's face")]
public sealed class LiraeFaceModelSync : Component
{
    /// <summary>Seconds the face stays hidden after the sync starts.</summary>
    public const float RevealSeconds = 1f;

    public static readonly string[] ignoreNodeList = { "boost_l", "boost_r", "LeftShoulder", "RightShoulder" };

    public Node? srcRoot;
    public Node? dstRoot;
    public Renderer? faceRenderer;

    private readonly List<NodePair> pairs = new();

    public readonly record struct NodePair(Node src, Node dst);

    public IReadOnlyList<NodePair> Pairs => pairs;

    protected override void Start()
    {
        if (srcRoot is not null && dstRoot is not null)
        {
            pairs.Add(new NodePair(srcRoot, dstRoot));
            Match(srcRoot, dstRoot);
        }

        if (faceRenderer is not null)
        {
            faceRenderer.Node.SetActive(false);
            StartRoutine(Reveal(faceRenderer.Node));
        }
    }

    protected override void LateUpdate()
    {
        foreach (var (src, dst) in pairs)
        {
            dst.Position = src.Position;
            dst.Rotation = src.Rotation;
        }
    }

    private void Match(Node src, Node dst)
    {
        foreach (var child in src.Children)
        {
            if (Array.IndexOf(ignoreNodeList, child.Name) >= 0)
            {
                continue;
            }

            var match = dst.Children.FirstOrDefault(candidate => candidate.Name == child.Name);
            if (match is not null)
            {
                pairs.Add(new NodePair(child, match));
                Match(child, match);
            }
        }
    }

    private static IEnumerator<Wait> Reveal(Node face)
    {
        yield return Wait.ForSeconds(RevealSeconds);
        if (!face.ActiveSelf)
        {
            face.SetActive(true);
        }
    }
}
