namespace Zorvex;

/// <summary>
/// Pairs the nodes of two trees by their path below each root and copies or blends the target's local pose onto
/// one's own: a dancer following a lead, an enemy following its motion. Build the pairs once, sync every frame.
/// </summary>
public sealed class FollowMatchedTransformTree
{
    private readonly List<Pair> transformPairs = new();

    public readonly record struct Pair(Node Item1, Node Item2);

    public bool FollowScale { get; set; }

    public IReadOnlyList<Pair> Pairs => transformPairs;

    /// <summary>
    /// Pairs every descendant of <paramref name="ownRoot"/> with the node at the same relative path below
    /// <paramref name="targetRoot"/>; the walk goes on below nodes that found no partner.
    /// </summary>
    public void MakeMatchedTree(Node ownRoot, Node targetRoot)
    {
        transformPairs.Clear();
        Walk(ownRoot, "", targetRoot);
    }

    /// <summary>
    /// Moves every paired node towards its target's local pose by <paramref name="weight"/> (1 copies). With
    /// <paramref name="ignorePosition"/>, only nodes named in <paramref name="allowPositionNodes"/> move.
    /// </summary>
    public void UpdateSync(float weight, bool ignorePosition, IReadOnlyCollection<string>? allowPositionNodes)
    {
        var copy = weight >= 1f;
        foreach (var (own, target) in transformPairs)
        {
            if (!ignorePosition || (allowPositionNodes?.Contains(own.Name) ?? false))
            {
                own.LocalPosition = copy ? target.LocalPosition
                    : Vector3.Lerp(own.LocalPosition, target.LocalPosition, weight);
            }

            own.LocalRotation = copy ? target.LocalRotation
                : Quaternion.Slerp(own.LocalRotation, target.LocalRotation, weight);
            if (FollowScale)
            {
                own.LocalScale = copy ? target.LocalScale : Vector3.Lerp(own.LocalScale, target.LocalScale, weight);
            }
        }
    }

    private void Walk(Node own, string path, Node targetRoot)
    {
        foreach (var child in own.Children)
        {
            var childPath = path.Length == 0 ? child.Name : path + "/" + child.Name;
            if (targetRoot.Find(childPath) is { } target)
            {
                transformPairs.Add(new Pair(child, target));
            }

            Walk(child, childPath, targetRoot);
        }
    }
}
