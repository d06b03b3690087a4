namespace Zorvex;

/// <summary>
/// The one way scenes are loaded and unloaded after start-up, additively, with busy flags and completion
/// listeners. The flags are shared by all loads: callers start one load at a time and wait for it.
/// </summary>
public sealed class SceneLoader : Component
{
    private static SceneLoader? instance;

    private bool isLoading;
    private bool isUnloading;
    private Action<string>? loadCompleteEvent;
    private Action<string>? unloadCompleteEvent;

    static SceneLoader()
    {
        StaticServices.Register(static () => instance = null);
    }

    public static bool Initialized() => instance.IsAlive();

    /// <summary>The loader's own object, which outlives every scene it loads: a host for routines that must too.</summary>
    public static Component? Host => instance.IsAlive() ? instance : null;

    public static void LoadSceneAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive) =>
        Registered()?.StartLoadAsync(name, mode);

    /// <summary>Loads inside the call; the listeners hear of it before this returns.</summary>
    public static void LoadScene(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        var loader = Registered();
        if (loader is null)
        {
            return;
        }

        loader.isLoading = true;
        loader.World.Scenes.Load(name, mode);
        loader.isLoading = false;
        loader.loadCompleteEvent?.Invoke(name);
    }

    /// <summary>Starts an unload only when the scene is loaded.</summary>
    public static void UnloadSceneAsync(string name)
    {
        var loader = Registered();
        if (loader is not null && loader.World.Scenes.IsLoadedScene(name))
        {
            loader.StartUnloadAsync(name);
        }
    }

    public static bool IsLoading() => instance.IsAlive() && instance.isLoading;

    public static bool IsUnloading() => instance.IsAlive() && instance.isUnloading;

    public static bool IsLoaded(string name) => Registered()?.World.Scenes.IsLoadedScene(name) ?? false;

    public static void AddLoadCompleteListener(Action<string> listener) => Apply(l => l.loadCompleteEvent += listener);

    public static void RemoveLoadCompleteListener(Action<string> listener) =>
        Apply(l => l.loadCompleteEvent -= listener);

    public static void AddUnloadCompleteListener(Action<string> listener) =>
        Apply(l => l.unloadCompleteEvent += listener);

    public static void RemoveUnloadCompleteListener(Action<string> listener) =>
        Apply(l => l.unloadCompleteEvent -= listener);

    public void StartLoadAsync(string name, SceneLoadMode mode) => StartRoutine(LoadRoutine(name, mode));

    public void StartUnloadAsync(string name) => StartRoutine(UnloadRoutine(name));

    protected override void Awake()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    private IEnumerator<Wait> LoadRoutine(string name, SceneLoadMode mode)
    {
        isLoading = true;
        var operation = World.Scenes.LoadAsync(name, mode);
        yield return Wait.For(operation);
        isLoading = false;
        loadCompleteEvent?.Invoke(name);
    }

    private IEnumerator<Wait> UnloadRoutine(string name)
    {
        if (World.Scenes.IsLoadedScene(name))
        {
            isUnloading = true;
            yield return Wait.For(World.Scenes.UnloadAsync(name));
            isUnloading = false;
        }

        yield return Wait.Frame;
        unloadCompleteEvent?.Invoke(name);
    }

    private static SceneLoader? Registered()
    {
        if (instance.IsAlive())
        {
            return instance;
        }

        Log.Once(LogLevel.Error, "scene-loader-missing", "the scene loader is used before start-up created it");
        return null;
    }

    private static void Apply(Action<SceneLoader> change)
    {
        if (Registered() is { } loader)
        {
            change(loader);
        }
    }
}
