/*
 * Stands in for asset bundles without touching the disk: Put supplies one asset per bundle name,
 * and each load and unload is recorded by name for tests to check. A load either completes at once
 * or, with Instant off, waits in Pending until FinishAll marks the waiting requests done.
 */
namespace Zorvex.Tests.Game.Media;

/// <summary>Bundles whose assets are handed in by the test; loads finish when the test says so.</summary>
public sealed class FakeBundles : IAssetBundles
{
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);

    public List<string> Loads { get; } = new();

    public List<string> Unloads { get; } = new();

    /// <summary>When false, new loads stay pending until <see cref="FinishAll"/>.</summary>
    public bool Instant { get; set; } = true;

    public List<Request> Pending { get; } = new();

    public void Put(string bundle, object asset) => assets[bundle] = asset;

    public void FinishAll()
    {
        Pending.ForEach(request => request.IsDone = true);
        Pending.Clear();
    }

    public IWaitable Initialize() => new Request(null) { IsDone = true };

    public void SetActiveVariants(IReadOnlyList<string> variants)
    {
    }

    public IAssetRequest LoadAssetAsync(string bundleName, string assetName)
    {
        Loads.Add(bundleName);
        // The asset is looked up now, so a later Put does not reach a request already made. An
        // unknown bundle yields a null asset but completes like any other, and the asset name
        // plays no part.
        var request = new Request(assets.GetValueOrDefault(bundleName)) { IsDone = Instant };
        if (!Instant)
        {
            Pending.Add(request);
        }

        return request;
    }

    /// <summary>
    /// True from the moment a load is requested, even while it is pending; a recorded unload
    /// outweighs any number of loads.
    /// </summary>
    public bool IsBundleLoaded(string bundleName) => Loads.Contains(bundleName) && !Unloads.Contains(bundleName);

    public IReadOnlyList<string> GetAssetNames(string bundleName) => Array.Empty<string>();

    public void UnloadBundle(string bundleName) => Unloads.Add(bundleName);

    public sealed class Request(object? asset) : IAssetRequest
    {
        public object? Asset { get; } = asset;

        public bool IsDone { get; set; }
    }
}
