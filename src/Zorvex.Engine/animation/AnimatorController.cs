/*
 * Gathers parameters, layers and hook factories while a graph is being authored, then freezes them
 * when Compile runs. The methods that add something call ThrowIfCompiled first, and layers and
 * states call it too before growing their own lists. Compile walks the layers, their states and
 * the transitions, turning parameter names into positions in the parameter list through the name
 * hash. It writes those positions back onto the states and transitions, with -1 where there is no
 * usable parameter.
 */
namespace Zorvex.Engine;

/// <summary>
/// A shared animation graph: parameters, layers of states and transitions, and hooks. Build it, then hand it to
/// any number of animators; it is compiled on first use, after which it can no longer be changed.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorLayer> layers = new();
    private readonly List<Func<AnimStateHook>> hooks = new();
    /// <summary>
    /// Maps a name hash to a position in the parameters list. Both grow together and nothing is
    /// removed, so a stored position stays valid.
    /// </summary>
    private readonly Dictionary<int, int> parameterIndex = new();

    public AnimatorController(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public bool IsCompiled { get; private set; }

    internal IReadOnlyList<Func<AnimStateHook>> HookFactories => hooks;

    public AnimatorLayer AddLayer(string name)
    {
        ThrowIfCompiled();
        // The count before the add is the new layer's index, so the first layer gets 0, the index
        // AnimatorLayerRuntime gives full weight.
        var layer = new AnimatorLayer(this, name, layers.Count);
        layers.Add(layer);
        return layer;
    }

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        ThrowIfCompiled();
        var parameter = new AnimatorParameter(name, type, defaultValue);
        // The count is the position the parameter is about to take. Trying the index first means a
        // rejected name leaves both collections unchanged; two different names with the same hash
        // are rejected as well.
        if (!parameterIndex.TryAdd(parameter.Hash, parameters.Count))
        {
            throw new ArgumentException($"controller {Name} already has a parameter {name}", nameof(name));
        }

        parameters.Add(parameter);
        return this;
    }

    /// <summary>A hook that hears every state of every layer.</summary>
    public AnimatorController AddHook<T>()
        where T : AnimStateHook, new() => AddHook(static () => new T());

    public AnimatorController AddHook(Func<AnimStateHook> create)
    {
        ThrowIfCompiled();
        hooks.Add(create);
        return this;
    }

    /// <summary>The index of a parameter by name hash, or -1.</summary>
    public int ParameterIndex(int hash) => parameterIndex.GetValueOrDefault(hash, -1);

    internal void ThrowIfCompiled()
    {
        if (IsCompiled)
        {
            throw new InvalidOperationException($"controller {Name} is in use and can no longer be changed");
        }
    }

    /// <summary>Resolves every parameter name the states and transitions use, once.</summary>
    internal void Compile()
    {
        if (IsCompiled)
        {
            return;
        }

        // Set before the walk, so additions are refused from here on and a second call returns at
        // once. Names on states must be assigned by now, because only this pass turns them into
        // indices.
        IsCompiled = true;
        foreach (var layer in layers)
        {
            foreach (var state in layer.States)
            {
                state.SpeedParameterIndex = Resolve(state.SpeedParameter, AnimatorParameterType.Float, state);
                state.MirrorParameterIndex = Resolve(state.MirrorParameter, AnimatorParameterType.Bool, state);
                // A state without a blend tree passes null here and gets -1 with no warning.
                state.BlendParameterIndex = Resolve(state.BlendTree?.Parameter, AnimatorParameterType.Float, state);
                foreach (var transition in state.Transitions)
                {
                    CompileTransition(transition, state.FullPath);
                }
            }

            foreach (var transition in layer.AnyStateTransitions)
            {
                CompileTransition(transition, layer.Name + ".(any state)");
            }
        }
    }

    private void CompileTransition(StateTransition transition, string where)
    {
        // Runs parallel to Conditions: entry i is the parameter tested by condition i. Only
        // existence is checked here, not the type, and an unknown name keeps its -1.
        var indices = new int[transition.Conditions.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var name = transition.Conditions[i].Parameter;
            indices[i] = ParameterIndex(AnimatorHash.Of(name));
            if (indices[i] < 0)
            {
                Log.Warn($"controller {Name}: a transition of {where} tests unknown parameter {name}; it never holds");
            }
        }

        transition.ConditionParameters = indices;
    }

    private int Resolve(string? name, AnimatorParameterType type, AnimatorState state)
    {
        if (name is null)
        {
            return -1;
        }

        var index = ParameterIndex(AnimatorHash.Of(name));
        // The index is tested first because -1 would be out of range for the list. A name that
        // exists with another type is refused too: a Trigger named as MirrorParameter gives a
        // warning and -1.
        if (index < 0 || parameters[index].Type != type)
        {
            Log.Warn($"controller {Name}: state {state.FullPath} uses {name}, which is not a {type} parameter");
            return -1;
        }

        return index;
    }

    public override string ToString() => Name;
}
