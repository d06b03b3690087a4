namespace Zorvex.Engine;

/// <summary>
/// A state of a layer: a clip or a 1D blend tree, played at a speed (times an optional float parameter),
/// optionally mirrored, with its ways out. Its short name hash is of <see cref="Name"/>; its full path hash is
/// of "Layer.Name".
/// </summary>
public sealed class AnimatorState
{
    private readonly List<StateTransition> transitions = new();
    private readonly List<Func<AnimStateHook>> hooks = new();

    internal AnimatorState(AnimatorLayer layer, string name, int index)
    {
        Layer = layer;
        Name = name;
        Index = index;
        FullPath = layer.Name + "." + name;
        ShortNameHash = AnimatorHash.Of(name);
        FullPathHash = AnimatorHash.Of(FullPath);
    }

    public AnimatorLayer Layer { get; }

    public string Name { get; }

    public string FullPath { get; }

    public int ShortNameHash { get; }

    public int FullPathHash { get; }

    public AnimationClip? Clip { get; set; }

    public BlendTree1D? BlendTree { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>; null for none.</summary>
    public string? SpeedParameter { get; set; }

    public bool Mirror { get; set; }

    /// <summary>A bool parameter that mirrors the state while set; null for none.</summary>
    public string? MirrorParameter { get; set; }

    public IReadOnlyList<StateTransition> Transitions => transitions;

    internal IReadOnlyList<Func<AnimStateHook>> HookFactories => hooks;

    internal int Index { get; }

    internal int SpeedParameterIndex { get; set; } = -1;

    internal int MirrorParameterIndex { get; set; } = -1;

    internal int BlendParameterIndex { get; set; } = -1;

    /// <summary>Whether the motion repeats: the clip's loop flag, or the first blend child's.</summary>
    public bool Loops => Clip?.Loop ?? (BlendTree is { Children.Count: > 0 } tree && tree.Children[0].Clip.Loop);

    public StateTransition AddTransition(AnimatorState destination)
    {
        Layer.Controller.ThrowIfCompiled();
        var transition = new StateTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition to the layer's exit, which returns to its default state.</summary>
    public StateTransition AddExitTransition()
    {
        Layer.Controller.ThrowIfCompiled();
        var transition = new StateTransition(null);
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState AddHook<T>()
        where T : AnimStateHook, new() => AddHook(static () => new T());

    public AnimatorState AddHook(Func<AnimStateHook> create)
    {
        Layer.Controller.ThrowIfCompiled();
        hooks.Add(create);
        return this;
    }

    public override string ToString() => FullPath;
}
