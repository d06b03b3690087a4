namespace Zorvex.Engine;

/// <summary>
/// A loaded scene: an ordered list of root nodes and a container scope. It is built inactive by its recipe,
/// then activated, which injects every component, wakes the active ones in script order and initialises the scope.
/// </summary>
public sealed class Scene
{
    private readonly List<Node> roots = new();

    internal Scene(World world, string name, Container container)
    {
        World = world;
        Name = name;
        Container = container;
    }

    public World World { get; }

    public string Name { get; }

    public Container Container { get; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>True once built and activated; false again after unloading begins.</summary>
    public bool IsActivated { get; internal set; }

    public bool IsLoaded { get; internal set; }

    /// <summary>Creates a root node in this scene.</summary>
    public Node CreateRoot(string name) => World.CreateRootIn(this, name);

    /// <summary>A node by path from a root, such as "Set/Lights/Key"; inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName)
            {
                continue;
            }

            var found = slash < 0 ? root : root.Find(path[(slash + 1)..]);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a type anywhere in this scene, inactive nodes included.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive: true);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void AddRoot(Node node)
    {
        if (!roots.Contains(node))
        {
            roots.Add(node);
        }
    }

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal int RootIndexOf(Node node) => roots.IndexOf(node);

    internal void SetRootIndex(Node node, int index)
    {
        if (roots.Remove(node))
        {
            roots.Insert(Math.Clamp(index, 0, roots.Count), node);
        }
    }
}
