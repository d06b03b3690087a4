namespace Zorvex.Engine;

/// <summary>
/// Plays a controller on the node it sits on: clips drive nodes by path below it, so one controller and one set
/// of clips animate any figure on the shared skeleton. Evaluated once a frame by the animation system, after
/// routines. The pose is written on every evaluation, at speed 0 too. Disabling freezes the pose and keeps the
/// states and parameters (triggers included); enabling again starts every layer over in its default state.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private PoseBuffer? pose;
    private AnimatorLayerRuntime[] layers = Array.Empty<AnimatorLayerRuntime>();
    private AnimStateHook[] controllerHooks = Array.Empty<AnimStateHook>();
    private AnimStateHook[][][] stateHooks = Array.Empty<AnimStateHook[][]>();
    private readonly Dictionary<AnimationClip, AnimationClip> overrides = new();
    private bool bound;

    /// <summary>The graph to play. Another one starts over in its default states, with its defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value))
            {
                return;
            }

            controller = value;
            Bind();
            if (IsActiveAndEnabled)
            {
                EnterDefaultStates();
            }
        }
    }

    /// <summary>Multiplies the frame time of every layer; 0 holds the pose, which is still written.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    public int LayerCount => layers.Length;

    /// <summary>Plays <paramref name="replacement"/> where the controller plays <paramref name="original"/>.</summary>
    public void OverrideClip(AnimationClip original, AnimationClip? replacement)
    {
        if (replacement is null)
        {
            overrides.Remove(original);
        }
        else
        {
            overrides[original] = replacement;
        }
    }

    /// <summary>The first hook of a type this animator made from its controller, or null.</summary>
    public T? GetHook<T>()
        where T : AnimStateHook
    {
        foreach (var hook in controllerHooks)
        {
            if (hook is T match)
            {
                return match;
            }
        }

        foreach (var layer in stateHooks)
        {
            foreach (var state in layer)
            {
                foreach (var hook in state)
                {
                    if (hook is T match)
                    {
                        return match;
                    }
                }
            }
        }

        return null;
    }

    public float GetLayerWeight(int layer) => ValidLayer(layer) ? layers[layer].Weight : 0f;

    /// <summary>The first layer always has full weight.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (ValidLayer(layer) && layer > 0)
        {
            layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    /// <summary>Advances every layer by a frame, blends, and writes the pose; the animation system calls it.</summary>
    public void Evaluate(float deltaSeconds)
    {
        if (pose is null || controller is null)
        {
            return;
        }

        var delta = deltaSeconds * Speed;
        pose.BeginFrame();
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            layer.Step(delta);
            pose.BeginLayer();
            SampleLayer(layer);
            pose.EndLayer(layer.Weight);
        }

        pose.Write();
        for (var i = 0; i < layers.Length; i++)
        {
            AfterWrite(layers[i]);
        }
    }

    protected internal override void Awake() => EnsureBound();

    protected internal override void OnEnable()
    {
        EnterDefaultStates();
        AnimationSystem.Of(World).Add(this);
    }

    protected internal override void OnDisable() => AnimationSystem.Of(World).Remove(this);

    internal float FrameDelta => UpdateMode == AnimatorUpdateMode.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;

    private void EnsureBound()
    {
        if (!bound)
        {
            Bind();
        }
    }

    private void Bind()
    {
        if (Node is null)
        {
            return;
        }

        bound = true;
        pose = new PoseBuffer(Node);
        layers = Array.Empty<AnimatorLayerRuntime>();
        controllerHooks = Array.Empty<AnimStateHook>();
        stateHooks = Array.Empty<AnimStateHook[][]>();
        if (controller is null)
        {
            BindParameters(null);
            return;
        }

        controller.Compile();
        BindParameters(controller);
        layers = new AnimatorLayerRuntime[controller.Layers.Count];
        stateHooks = new AnimStateHook[layers.Length][][];
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            layers[i] = new AnimatorLayerRuntime(this, layer);
            layers[i].Reset();
            stateHooks[i] = new AnimStateHook[layer.States.Count][];
            for (var s = 0; s < layer.States.Count; s++)
            {
                stateHooks[i][s] = MakeHooks(layer.States[s].HookFactories);
                PrepareBindings(layer.States[s]);
            }
        }

        controllerHooks = MakeHooks(controller.HookFactories);
    }

    /// <summary>Binds every clip the controller can play now, so states entered later allocate nothing.</summary>
    private void PrepareBindings(AnimatorState state)
    {
        if (state.Clip is not null)
        {
            pose!.Bind(Resolve(state.Clip), state.Mirror);
            if (state.MirrorParameterIndex >= 0)
            {
                pose.Bind(Resolve(state.Clip), !state.Mirror);
            }
        }

        if (state.BlendTree is null)
        {
            return;
        }

        foreach (var (_, clip) in state.BlendTree.Children)
        {
            pose!.Bind(Resolve(clip), state.Mirror);
            if (state.MirrorParameterIndex >= 0)
            {
                pose.Bind(Resolve(clip), !state.Mirror);
            }
        }
    }

    private static AnimStateHook[] MakeHooks(IReadOnlyList<Func<AnimStateHook>> factories)
    {
        var hooks = new AnimStateHook[factories.Count];
        for (var i = 0; i < hooks.Length; i++)
        {
            hooks[i] = factories[i]();
        }

        return hooks;
    }

    private void EnterDefaultStates()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].Reset();
            FireEnter(layers[i], layers[i].Current);
        }
    }

    private AnimationClip Resolve(AnimationClip clip) => overrides.GetValueOrDefault(clip, clip);

    private bool ValidLayer(int layer)
    {
        if (layer >= 0 && layer < layers.Length)
        {
            return true;
        }

        Log.Once(LogLevel.Warning, $"animator-layer:{controller?.Name}:{layer}",
            $"animator on {Node?.Path}: controller {controller?.Name ?? "(none)"} has no layer {layer}");
        return false;
    }
}
