namespace Zorvex.Engine;

/// <summary>
/// Loads assets out of registered bundles without blocking the frame: factories and file reads run on worker
/// threads, and results are handed to the main thread at <see cref="FramePhase.AfterUpdate"/>, before routines
/// resume, so a routine waiting on a request goes on in the frame it completes. A missing bundle or asset is
/// logged once. All members are for the main thread.
/// </summary>
public sealed class AssetBundles : IWorldSystem
{
    private readonly World world;
    private readonly Dictionary<string, LoadedBundle> bundles = new(StringComparer.Ordinal);
    private readonly List<AssetLoad> loads = new();
    private string[] variants = Array.Empty<string>();
    private AssetFiles files;

    /// <summary>Creates the loader and registers it with the world's frame.</summary>
    public AssetBundles(World world, string sourceFolder = "assets")
    {
        this.world = world;
        files = new AssetFiles(sourceFolder);
        world.AddSystem(FramePhase.AfterUpdate, this);
    }

    /// <summary>The folder file assets are read from; loads already begun keep the folder they began with.</summary>
    public string SourceFolder
    {
        get => files.SourceFolder;
        set => files = new AssetFiles(value);
    }

    /// <summary>The active variants in order of preference; the plain asset is the last resort.</summary>
    public IReadOnlyList<string> Variants => variants;

    /// <summary>
    /// When set, each hand-over waits for the loads asked for in earlier frames, so every load completes exactly
    /// one frame after it was asked: one seed gives one run in headless play. The real game leaves it off.
    /// </summary>
    public bool WaitForWorkers { get; set; }

    /// <summary>Loads asked for and not yet handed over.</summary>
    public int PendingCount => loads.Count;

    public void SetVariants(params IEnumerable<string> ordered) => variants = ordered.ToArray();

    /// <summary>Registers a bundle; registering another of the same name replaces it and forgets its state.</summary>
    public void Register(AssetBundle bundle) => bundles[bundle.Name] = new LoadedBundle(bundle);

    public bool IsKnown(string bundleName) => bundles.ContainsKey(bundleName);

    /// <summary>True from the first load from the bundle, or from one depending on it, until it is unloaded.</summary>
    public bool IsLoaded(string bundleName) => bundles.TryGetValue(bundleName, out var state) && state.IsLoaded;

    /// <summary>The bundle's asset names that resolve under the active variants, in registration order.</summary>
    public string[] GetAllNames(string bundleName)
    {
        if (Find(bundleName) is not { } state)
        {
            return Array.Empty<string>();
        }

        var definition = state.Definition;
        return definition.Names.Where(name => definition.Resolve(name, variants) is not null).ToArray();
    }

    /// <summary>Starts loading an asset; an asset loaded or loading already is shared, not loaded twice.</summary>
    public AssetRequest<T> LoadAsync<T>(string bundleName, string assetName)
        where T : class
    {
        var request = new AssetRequest<T>(bundleName, assetName, world.Time.FrameCount);
        Begin(request);
        return request;
    }

    /// <summary>Starts loading every asset the bundle has under the active variants.</summary>
    public BundleRequest LoadAll(string bundleName)
    {
        var names = GetAllNames(bundleName);
        var all = new BundleRequest(bundleName, names.Length);
        foreach (var name in names)
        {
            var request = new AssetRequest<object>(bundleName, name, world.Time.FrameCount);
            all.Track(request);
            Begin(request);
        }

        return all;
    }

    /// <summary>
    /// Forgets the bundle's loaded assets; the next request loads them afresh. Loads already running still
    /// complete their requests. Unloading a bundle that is not loaded does nothing.
    /// </summary>
    public void Unload(string bundleName)
    {
        if (Find(bundleName) is not { } state)
        {
            return;
        }

        state.IsLoaded = false;
        state.Generation++;
        state.Cache.Clear();
        state.InFlight.Clear();
    }

    public void UnloadAll()
    {
        foreach (var name in bundles.Keys)
        {
            Unload(name);
        }
    }

    void IWorldSystem.Run(World host)
    {
        var frame = world.Time.FrameCount;
        for (var i = 0; i < loads.Count; i++)
        {
            HandOver(loads[i], frame);
        }

        loads.RemoveAll(static load => load.Requests.Count == 0);
    }

    private void Begin(AssetRequest request)
    {
        if (Find(request.BundleName) is not { } state)
        {
            request.Finish(null, $"unknown asset bundle: {request.BundleName}");
            return;
        }

        var entry = state.Definition.Resolve(request.AssetName, variants);
        if (entry is null)
        {
            var error = $"asset not found: {request.AssetName} in bundle {request.BundleName}" +
                $" (variants: {string.Join(", ", variants.Append("plain"))})";
            Log.Once(LogLevel.Error, $"asset-missing:{request.BundleName}/{request.AssetName}", error);
            request.Finish(null, error);
            return;
        }

        MarkLoaded(state);
        LoadFor(state, entry).Requests.Add(request);
    }

    private AssetLoad LoadFor(LoadedBundle state, AssetEntry entry)
    {
        if (state.InFlight.TryGetValue(entry, out var running))
        {
            return running;
        }

        AssetLoad load;
        if (state.Cache.TryGetValue(entry, out var cached))
        {
            load = new AssetLoad(entry, state, null, cached);
        }
        else
        {
            var source = files;
            load = new AssetLoad(entry, state, Task.Run(() => entry.Load(source)), null);
            state.InFlight[entry] = load;
        }

        loads.Add(load);
        return load;
    }

    private void HandOver(AssetLoad load, long frame)
    {
        if (load.Work is { } work)
        {
            if (!work.IsCompleted && !(WaitForWorkers && HasRequestBefore(load, frame)))
            {
                return;
            }

            TakeResult(load, work);
        }

        for (var i = 0; i < load.Requests.Count; i++)
        {
            var request = load.Requests[i];
            if (request.Frame < frame)
            {
                load.Requests.RemoveAt(i--);
                request.Finish(load.Result, load.Error);
            }
        }
    }

    private static bool HasRequestBefore(AssetLoad load, long frame)
    {
        foreach (var request in load.Requests)
        {
            if (request.Frame < frame)
            {
                return true;
            }
        }

        return false;
    }

    private static void TakeResult(AssetLoad load, Task<object> work)
    {
        try
        {
            load.Result = work.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            load.Error = $"asset {load.Entry.Describe()} failed to load: " +
                $"{exception.GetType().Name}: {exception.Message}";
            Log.Once(LogLevel.Error, "asset-failed:" + load.Entry.Describe(), load.Error);
        }

        load.Work = null;
        var state = load.Bundle;
        if (load.Generation != state.Generation)
        {
            return;
        }

        state.InFlight.Remove(load.Entry);
        if (load.Result is not null)
        {
            state.Cache[load.Entry] = load.Result;
        }
    }

    /// <summary>Marks a bundle and its dependencies loaded; marking first makes a cycle of dependencies end.</summary>
    private void MarkLoaded(LoadedBundle state)
    {
        if (state.IsLoaded)
        {
            return;
        }

        state.IsLoaded = true;
        foreach (var dependency in state.Definition.Dependencies)
        {
            if (Find(dependency) is { } other)
            {
                MarkLoaded(other);
            }
        }
    }

    private LoadedBundle? Find(string bundleName)
    {
        if (bundles.TryGetValue(bundleName, out var state))
        {
            return state;
        }

        Log.Once(LogLevel.Error, "bundle-missing:" + bundleName, $"unknown asset bundle: {bundleName}");
        return null;
    }
}
