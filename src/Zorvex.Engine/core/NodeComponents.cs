namespace Zorvex.Engine;

/// <summary>The component half of a node: adding, finding and removing components.</summary>
public sealed partial class Node
{
    /// <summary>
    /// Attaches a component, usually made with an object initialiser for its required references. It is injected
    /// and, when this node is active, woken and enabled inside the call; its start comes before its first update.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on node {component.Node.Name}");
        }

        component.Node = this;
        if (string.IsNullOrEmpty(component.Name))
        {
            component.Name = component.GetType().Name;
        }

        components.Add(component);
        World.Lifecycle.OnComponentAdded(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or interface on this node, alive or not yet destroyed.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>Depth-first, this node first. With <paramref name="includeInactive"/> false, only active nodes.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsInInactiveScene)
        {
            return null;
        }

        if (includeInactive || activeSelf)
        {
            var own = GetComponent<T>();
            if (own is not null)
            {
                return own;
            }
        }

        foreach (var child in children)
        {
            if (!includeInactive && !child.activeSelf)
            {
                continue;
            }

            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// All components of a type in this subtree, depth-first. With <paramref name="includeInactive"/> false a node
    /// is visited only when its own flag and its ancestors' flags below this node are on.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Keeps this root node loaded when its scene unloads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        root.MoveToScene(World.Scenes.Persistent);
    }

    /// <summary>True while the node's scene is still being built, before activation.</summary>
    private bool IsInInactiveScene => Scene is { IsActivated: false };

    internal void RemoveComponent(Component component) => components.Remove(component);
}
