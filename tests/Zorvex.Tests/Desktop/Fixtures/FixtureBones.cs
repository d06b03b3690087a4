namespace Zorvex.Tests.Desktop.Fixtures;

/// <summary>Finding the fixture figure's bones by name below its root.</summary>
internal static class FixtureBones
{
    public static Node Find(Node root, string bone) =>
        Below(root, bone) ?? throw new ArgumentException($"no bone {bone} below {root.Name}");

    /// <summary>The path from the root to a bone, as animation clips name it.</summary>
    public static string PathOf(Node root, string bone)
    {
        var node = Find(root, bone);
        var path = node.Name;
        for (var parent = node.Parent; parent is not null && parent != root; parent = parent.Parent)
        {
            path = parent.Name + "/" + path;
        }

        return path;
    }

    private static Node? Below(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (Below(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
