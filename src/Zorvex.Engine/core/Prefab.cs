namespace Zorvex.Engine;

/// <summary>
/// A named template: a method that composes a node tree. Spawning runs it again, so every copy is a fresh
/// tree with fresh components, injected like any other.
/// </summary>
public sealed class Prefab
{
    private readonly Func<World, Node?, Node> build;

    public Prefab(string name, Func<World, Node?, Node> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds inactive first, then activates, so the whole copy wakes in script order.</summary>
    internal Node Build(World world, Node? parent)
    {
        world.Lifecycle.BeginBatch();
        try
        {
            return build(world, parent);
        }
        finally
        {
            world.Lifecycle.EndBatch();
        }
    }
}
