namespace Zorvex.Engine;

/// <summary>
/// An object in the world: a transform in a hierarchy that carries components. Coordinates are left-handed,
/// +y up, +z forward, +x right; rotations compose as z, then x, then y, and Euler angles are in degrees.
/// A root node belongs to a scene; a child belongs to its root's scene.
/// </summary>
public sealed partial class Node : EngineObject
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Node? parent;
    private Scene? ownScene;
    private bool activeSelf = true;
    private bool activeInHierarchy;

    internal Node(World world, string name, Scene? scene)
    {
        World = world;
        Name = name;
        ownScene = scene;
    }

    public World World { get; }

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this node belongs to: its root's.</summary>
    public Scene? Scene => parent is null ? ownScene : Root.ownScene;

    public Node Root
    {
        get
        {
            var node = this;
            while (node.parent is not null)
            {
                node = node.parent;
            }

            return node;
        }
    }

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, with every ancestor active, in a scene that has been activated.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public int SiblingIndex => parent?.children.IndexOf(this) ?? (Scene?.RootIndexOf(this) ?? -1);

    public void SetActive(bool active)
    {
        if (IsDestroyed || activeSelf == active)
        {
            return;
        }

        activeSelf = active;
        RefreshActivationBatched();
    }

    /// <summary>Creates a child node.</summary>
    public Node AddChild(string name)
    {
        var child = World.CreateNode(name, this);
        return child;
    }

    /// <summary>
    /// Moves this node under a new parent (null: a root of its current scene). By default the world pose is kept;
    /// with <paramref name="keepWorldPose"/> false the local values are kept.
    /// </summary>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (IsDestroyed || ReferenceEquals(newParent, parent))
        {
            return;
        }

        if (newParent is not null && (ReferenceEquals(newParent, this) || newParent.IsDescendantOf(this)))
        {
            Log.Error($"cannot parent {Name} under its own descendant {newParent.Name}");
            return;
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var scene = Scene;

        if (parent is not null)
        {
            parent.children.Remove(this);
        }
        else
        {
            scene?.RemoveRoot(this);
        }

        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            ownScene = null;
        }
        else
        {
            ownScene = scene ?? World.Scenes.DefaultSceneForNewRoots;
            ownScene?.AddRoot(this);
        }

        if (keepWorldPose)
        {
            SetWorldPose(worldPosition, worldRotation, worldScale);
        }
        else
        {
            MarkDirty();
        }

        RefreshActivationBatched();
    }

    /// <summary>Moves a root node into another scene.</summary>
    public void MoveToScene(Scene scene)
    {
        if (parent is not null)
        {
            SetParent(null);
        }

        ownScene?.RemoveRoot(this);
        ownScene = scene;
        scene.AddRoot(this);
        RefreshActivationBatched();
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            Scene?.SetRootIndex(this, index);
            return;
        }

        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public bool IsDescendantOf(Node ancestor)
    {
        for (var node = parent; node is not null; node = node.parent)
        {
            if (ReferenceEquals(node, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A child by relative path of names separated by '/', inactive ones included. The path is read in place, so
    /// a lookup allocates nothing.
    /// </summary>
    public Node? Find(string path)
    {
        var node = this;
        var rest = path.AsSpan();
        while (!rest.IsEmpty)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.IsEmpty)
            {
                continue;
            }

            var next = node.ChildNamed(part);
            if (next is null)
            {
                return null;
            }

            node = next;
        }

        return node;
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Depth-first, pre-order search of the descendants by exact name, inactive ones included.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The path of names from the root, as <see cref="Find"/> reads it.</summary>
    public string Path => parent is null ? Name : parent.Path + "/" + Name;

    internal void RefreshActivationBatched()
    {
        World.Lifecycle.BeginBatch();
        try
        {
            RefreshActivation();
        }
        finally
        {
            World.Lifecycle.EndBatch();
        }
    }

    internal void RefreshActivation()
    {
        var shouldBeActive = activeSelf && !IsDestroyed && (parent is null
            ? ownScene is not null && ownScene.IsActivated
            : parent.activeInHierarchy);
        if (shouldBeActive == activeInHierarchy)
        {
            if (shouldBeActive)
            {
                return;
            }

            foreach (var child in children)
            {
                child.RefreshActivation();
            }

            return;
        }

        activeInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            World.Lifecycle.OnNodeActivated(this);
            for (var i = 0; i < children.Count; i++)
            {
                children[i].RefreshActivation();
            }
        }
        else
        {
            World.Lifecycle.OnNodeDeactivated(this);
            for (var i = 0; i < children.Count; i++)
            {
                children[i].RefreshActivation();
            }
        }
    }

    internal List<Component> ComponentList => components;

    internal List<Node> ChildList => children;

    internal void DetachForDestroy()
    {
        if (parent is not null)
        {
            parent.children.Remove(this);
            parent = null;
        }
        else
        {
            ownScene?.RemoveRoot(this);
        }

        ownScene = null;
    }

    internal void SetParentForCreation(Node newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
        RefreshActivationBatched();
    }
}
