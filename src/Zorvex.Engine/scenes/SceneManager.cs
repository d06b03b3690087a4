namespace Zorvex.Engine;

/// <summary>Builds a scene's roots and binds its services into <see cref="Scene.Container"/>.</summary>
public delegate void SceneRecipe(Scene scene);

public enum SceneLoadMode
{
    Additive = 0,

    /// <summary>Unloads every other scene (but the persistent one) first.</summary>
    Single = 1,
}

/// <summary>
/// Loads scenes by name from registered recipes, additively, and unloads them. Asynchronous requests are carried
/// out at the scene step of the following frame, in request order; synchronous ones inside the call.
/// </summary>
public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, SceneRecipe> recipes = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = new();
    private readonly Queue<(SceneOperation Operation, SceneLoadMode Mode, long Frame)> queue = new();
    private readonly Stack<Scene> building = new();
    private Scene? active;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene(world, "(persistent)", new Container(world.Container, "(persistent)"))
        {
            IsActivated = true,
            IsLoaded = true,
        };
    }

    /// <summary>Holds the nodes kept across scene loads.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    public int LoadedCount => loaded.Count;

    /// <summary>The scene that owns new root nodes made outside any recipe.</summary>
    public Scene? Active => active is { IsLoaded: true } ? active : loaded.LastOrDefault();

    public bool IsBusy => queue.Count > 0;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised before a scene's nodes are destroyed, while they can still be moved elsewhere.</summary>
    public event Action<Scene>? SceneUnloading;

    internal Scene DefaultSceneForNewRoots => building.Count > 0 ? building.Peek() : Active ?? Persistent;

    public void Register(string name, SceneRecipe recipe) => recipes[name] = recipe;

    public bool IsKnown(string name) => recipes.ContainsKey(name);

    public IEnumerable<string> KnownNames => recipes.Keys;

    public void SetActive(Scene scene) => active = scene;

    /// <summary>A loaded scene by name; a plain loop, as stages ask for their background every frame.</summary>
    public Scene? Get(string name)
    {
        foreach (var scene in loaded)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    public bool IsLoadedScene(string name) => Get(name) is not null;

    /// <summary>Requests a load; it completes at the next frame's scene step. An unknown name is logged once.</summary>
    public SceneOperation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        var operation = new SceneOperation(name, isUnload: false);
        if (!recipes.ContainsKey(name))
        {
            Log.Once(LogLevel.Error, "scene-unknown:" + name, $"unknown scene: {name}");
            operation.Finish(false);
            return operation;
        }

        queue.Enqueue((operation, mode, world.Time.FrameCount));
        return operation;
    }

    /// <summary>Loads and activates a scene inside the call.</summary>
    public Scene? Load(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        var operation = new SceneOperation(name, isUnload: false);
        if (!recipes.ContainsKey(name))
        {
            Log.Once(LogLevel.Error, "scene-unknown:" + name, $"unknown scene: {name}");
            return null;
        }

        Perform(operation, mode);
        return operation.Scene;
    }

    /// <summary>Requests an unload by name; it completes at the next frame's scene step.</summary>
    public SceneOperation UnloadAsync(string name)
    {
        var operation = new SceneOperation(name, isUnload: true);
        queue.Enqueue((operation, SceneLoadMode.Additive, world.Time.FrameCount));
        return operation;
    }

    public SceneOperation UnloadAsync(Scene scene) => UnloadAsync(scene.Name);

    /// <summary>Carries out the requests made before this frame.</summary>
    internal void Step()
    {
        var frame = world.Time.FrameCount;
        while (queue.Count > 0 && queue.Peek().Frame < frame)
        {
            var (operation, mode, _) = queue.Dequeue();
            Perform(operation, mode);
        }
    }

    internal void UnloadAll()
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
        {
            Unload(loaded[i]);
        }

        DestroyRoots(Persistent);
    }

    private void Perform(SceneOperation operation, SceneLoadMode mode)
    {
        if (operation.IsUnload)
        {
            var scene = Get(operation.SceneName);
            if (scene is null)
            {
                Log.Warn("try to unload scene that is no longer loaded : " + operation.SceneName);
                operation.Finish(false);
                return;
            }

            Unload(scene);
            operation.Scene = scene;
            operation.Finish(true);
            return;
        }

        if (mode == SceneLoadMode.Single)
        {
            for (var i = loaded.Count - 1; i >= 0; i--)
            {
                Unload(loaded[i]);
            }
        }

        var built = Build(operation.SceneName);
        operation.Scene = built;
        operation.Finish(built is not null);
    }

    private Scene? Build(string name)
    {
        var scene = new Scene(world, name, new Container(world.Container, name));
        building.Push(scene);
        try
        {
            recipes[name](scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"building scene {name}");
        }
        finally
        {
            building.Pop();
        }

        loaded.Add(scene);
        scene.IsLoaded = true;
        active ??= scene;
        foreach (var root in scene.Roots.ToArray())
        {
            world.Lifecycle.InjectTree(root);
        }

        world.Lifecycle.BeginBatch();
        try
        {
            scene.IsActivated = true;
            foreach (var root in scene.Roots.ToArray())
            {
                root.RefreshActivation();
            }
        }
        finally
        {
            world.Lifecycle.EndBatch();
        }

        scene.Container.Initialize();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
        {
            return;
        }

        SceneUnloading?.Invoke(scene);
        scene.IsActivated = false;
        DestroyRoots(scene);
        scene.Container.DisposeScope();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (ReferenceEquals(active, scene))
        {
            active = null;
        }

        SceneUnloaded?.Invoke(scene);
    }

    private void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            world.Lifecycle.DestroyNodeNow(root);
        }
    }
}
