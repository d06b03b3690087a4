namespace Zorvex;

public static class TransformExtensions
{
    public static readonly Vector3 defaultScale = Vector3.One;

    /// <summary>Depth-first, pre-order below the root (not the root itself), by exact name; nothing for "".</summary>
    public static Node? FindNode(this Node root, string name) =>
        string.IsNullOrEmpty(name) ? null : root.FindDescendant(name);

    public static void ResetScaleRecursively(this Node node)
    {
        node.LocalScale = defaultScale;
        foreach (var child in node.Children)
        {
            child.ResetScaleRecursively();
        }
    }

    /// <summary>
    /// The first component of a type on an ancestor, from the parent up; the node itself is not tested.
    /// </summary>
    public static T? FindComponentToRoot<T>(this Node node)
        where T : class => node.Parent?.GetComponentInParent<T>();
}
