namespace Zorvex.Engine;

/// <summary>
/// Everything that runs: scenes, nodes, components, routines, the project container and the clocks. The host
/// calls <see cref="Step"/> once per frame with the frame's time; nothing here reads the machine's clock.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<IWorldSystem>[] systems;
    private readonly List<(EngineObject Target, double Deadline)> destroyQueue = new();
    private readonly List<(EngineObject Target, double Deadline)> destroyScratch = new();
    private readonly IHostClock clock;
    private double lastRealTime;

    public World(IHostClock? clock = null, int seed = 1)
    {
        this.clock = clock ?? new SimulatedClock();
        Random = new Random(seed);
        Time = new WorldTime();
        ScriptOrder = new ScriptOrder();
        Container = new Container(null, "project");
        Container.Bind(this);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        systems = new List<IWorldSystem>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i] = new List<IWorldSystem>();
        }

        lastRealTime = this.clock.RealTimeSeconds;
    }

    public WorldTime Time { get; }

    public ScriptOrder ScriptOrder { get; }

    /// <summary>The project scope: services and signals that live as long as the world.</summary>
    public Container Container { get; }

    public SignalBus Signals => Container.Signals;

    public SceneManager Scenes { get; }

    public RoutineRunner Routines { get; }

    /// <summary>The world's one source of randomness, seeded by the host.</summary>
    public Random Random { get; }

    public IHostClock Clock => clock;

    /// <summary>The local date and time from the host.</summary>
    public DateTime Now => clock.LocalNow;

    /// <summary>The lighting, fog and sky that scenes set; the renderer draws the frame with it.</summary>
    public RenderSettings RenderSettings { get; set; } = new();

    /// <summary>The names of the node layers, which the game gives once; physics queries filter by them.</summary>
    public Layers Layers { get; } = new();

    /// <summary>Set by the host for the development build; off by default.</summary>
    public bool IsDebugBuild { get; set; }

    /// <summary>Components enabled, per frame phase; counted for leak checks.</summary>
    public int UpdatingComponentCount => Lifecycle.Update.Count + Lifecycle.Late.Count + Lifecycle.Fixed.Count;

    internal Lifecycle Lifecycle { get; }

    /// <summary>Fired after a component's OnEnable and OnDisable; engine systems track their own kinds with it.</summary>
    public event Action<Component> ComponentEnabled
    {
        add => Lifecycle.Enabled += value;
        remove => Lifecycle.Enabled -= value;
    }

    public event Action<Component> ComponentDisabled
    {
        add => Lifecycle.Disabled += value;
        remove => Lifecycle.Disabled -= value;
    }

    public void AddSystem(FramePhase phase, IWorldSystem system) => systems[(int)phase].Add(system);

    public void RemoveSystem(FramePhase phase, IWorldSystem system) => systems[(int)phase].Remove(system);

    public T? GetSystem<T>()
        where T : class, IWorldSystem
    {
        foreach (var list in systems)
        {
            foreach (var system in list)
            {
                if (system is T match)
                {
                    return match;
                }
            }
        }

        return null;
    }

    /// <summary>Creates a node: under a parent, or as a root of the scene being built, else the active scene.</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        if (parent is not null)
        {
            var node = new Node(this, name, null);
            node.SetParentForCreation(parent);
            return node;
        }

        return CreateRootIn(Scenes.DefaultSceneForNewRoots, name);
    }

    internal Node CreateRootIn(Scene scene, string name)
    {
        var node = new Node(this, name, scene);
        scene.AddRoot(node);
        node.RefreshActivationBatched();
        return node;
    }

    /// <summary>Builds a copy of a template under a parent; the copy is injected and, when active, woken at once.</summary>
    public Node Spawn(Prefab prefab, Node? parent = null) => prefab.Build(this, parent);

    /// <summary>Destroys at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        target.IsDestroyPending = true;
        destroyQueue.Add((target, delaySeconds > 0 ? Time.Time + delaySeconds : double.NegativeInfinity));
    }

    /// <summary>Destroys inside the call: disable and destroy callbacks run before it returns.</summary>
    public void DestroyImmediate(EngineObject? target)
    {
        switch (target)
        {
            case Node node:
                Lifecycle.DestroyNodeNow(node);
                break;
            case Component component:
                Lifecycle.DestroyComponentNow(component);
                break;
        }
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void Step(double unscaledDelta)
    {
        var realTime = clock.RealTimeSeconds;
        Time.BeginFrame(unscaledDelta, realTime);
        lastRealTime = realTime;

        RunSystems(FramePhase.Input);
        Lifecycle.RunStarts();
        while (Time.TryTakeFixedStep())
        {
            Time.InFixedStep = true;
            Lifecycle.RunStarts();
            Lifecycle.Fixed.Run();
            RunSystems(FramePhase.FixedStep);
            Routines.ResumeFixedStep();
            Time.InFixedStep = false;
        }

        Lifecycle.RunStarts();
        Lifecycle.Update.Run();
        TickContainers(late: false);
        RunSystems(FramePhase.AfterUpdate);
        Scenes.Step();
        Routines.ResumeFramePhase();
        Lifecycle.RunStarts();
        RunSystems(FramePhase.Animation);
        RunSystems(FramePhase.InverseKinematics);
        Lifecycle.Late.Run();
        TickContainers(late: true);
        RunSystems(FramePhase.AfterLateUpdate);
        ProcessDestroyQueue();
        Routines.ResumeEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
    }

    /// <summary>Seconds of real time since the previous frame began, as the host last reported.</summary>
    public double LastRealTime => lastRealTime;

    /// <summary>Unloads everything, ends the project scope and resets static services.</summary>
    public void Dispose()
    {
        Scenes.UnloadAll();
        Container.DisposeScope();
        StaticServices.ResetAll();
    }

    private void RunSystems(FramePhase phase)
    {
        var list = systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                list[i].Run(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"system {list[i].GetType().Name}");
            }
        }
    }

    private void TickContainers(bool late)
    {
        TickOne(Container, late);
        var scenes = Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
        {
            TickOne(scenes[i].Container, late);
        }
    }

    private static void TickOne(Container container, bool late)
    {
        if (late)
        {
            container.LateTick();
        }
        else
        {
            container.Tick();
        }
    }

    private void ProcessDestroyQueue()
    {
        if (destroyQueue.Count == 0)
        {
            return;
        }

        destroyScratch.Clear();
        for (var i = destroyQueue.Count - 1; i >= 0; i--)
        {
            if (destroyQueue[i].Deadline <= Time.Time)
            {
                destroyScratch.Add(destroyQueue[i]);
                destroyQueue.RemoveAt(i);
            }
        }

        for (var i = destroyScratch.Count - 1; i >= 0; i--)
        {
            DestroyImmediate(destroyScratch[i].Target);
        }
    }
}
