namespace Zorvex.Engine;

/// <summary>
/// A state machine of a controller. Layers are evaluated in order, each laid over those below by its weight;
/// the first layer always has full weight.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> states = new();
    private readonly List<StateTransition> anyState = new();
    private readonly Dictionary<int, AnimatorState> byHash = new();

    internal AnimatorLayer(AnimatorController controller, string name, int index)
    {
        Controller = controller;
        Name = name;
        Index = index;
    }

    public AnimatorController Controller { get; }

    public string Name { get; }

    public int Index { get; }

    public float DefaultWeight { get; set; } = 1f;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions checked from every state before the current state's own.</summary>
    public IReadOnlyList<StateTransition> AnyStateTransitions => anyState;

    /// <summary>The state a layer starts in; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string name, AnimationClip? clip = null)
    {
        Controller.ThrowIfCompiled();
        var state = new AnimatorState(this, name, states.Count) { Clip = clip };
        if (!byHash.TryAdd(state.ShortNameHash, state) || !byHash.TryAdd(state.FullPathHash, state))
        {
            throw new ArgumentException($"layer {Name} already has a state {name}", nameof(name));
        }

        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState AddBlendState(string name, BlendTree1D tree)
    {
        var state = AddState(name);
        state.BlendTree = tree;
        return state;
    }

    public StateTransition AddAnyStateTransition(AnimatorState destination)
    {
        Controller.ThrowIfCompiled();
        var transition = new StateTransition(destination);
        anyState.Add(transition);
        return transition;
    }

    /// <summary>A state by the hash of its short name or of its full path.</summary>
    public AnimatorState? FindState(int hash) => byHash.GetValueOrDefault(hash);

    public override string ToString() => Name;
}
