/*
 * Finds, creates, layers and names nodes in the scene tree through independent static helpers that
 * keep no state.
 */
namespace Zorvex;

public static class SceneObjectUtil
{
    /// <summary>A root of the named scene by name, or the object at that path below a root.</summary>
    public static Node? FindSceneObject(World world, string sceneName, string objectPath)
    {
        var scene = world.Scenes.Get(sceneName);
        if (scene is null)
        {
            return null;
        }

        // Each root is tested by its own name and then searched by path before the next root is
        // tried, so a match below an earlier root wins over a later root whose own name matches.
        foreach (var root in scene.Roots)
        {
            if (root.Name == objectPath)
            {
                return root;
            }

            if (root.Find(objectPath) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static Node Create(string name, Node parent)
    {
        var node = parent.World.CreateNode(name);
        node.SetParent(parent, keepWorldPose: true);
        return node;
    }

    public static void SetLayerRecursively(Node node, int layer)
    {
        // The node takes the layer before its children do, and the recursion carries it down the
        // whole subtree.
        node.Layer = layer;
        foreach (var child in node.Children)
        {
            SetLayerRecursively(child, layer);
        }
    }

    public static string GetHierarchyPath(Node node) => node.Path;
}
