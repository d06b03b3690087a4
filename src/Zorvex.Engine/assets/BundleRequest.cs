namespace Zorvex.Engine;

/// <summary>A load of every asset of a bundle, under the variants active when it was asked for.</summary>
public sealed class BundleRequest : IWaitable
{
    private readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    private readonly int total;
    private int finished;

    internal BundleRequest(string bundleName, int total)
    {
        BundleName = bundleName;
        this.total = total;
        IsDone = total == 0;
    }

    public string BundleName { get; }

    public bool IsDone { get; private set; }

    /// <summary>The share of the bundle's assets done, 0 to 1.</summary>
    public float Progress => total == 0 ? 1f : (float)finished / total;

    /// <summary>The assets loaded so far by name; the failed ones are missing (and logged).</summary>
    public IReadOnlyDictionary<string, object> Assets => assets;

    public int FailedCount { get; private set; }

    /// <summary>Called once, when every asset is done.</summary>
    public event Action<BundleRequest>? Completed;

    internal void Track(AssetRequest request) => request.Completed += OnAssetDone;

    private void OnAssetDone(AssetRequest request)
    {
        finished++;
        if (request.AssetObject is { } asset)
        {
            assets[request.AssetName] = asset;
        }
        else
        {
            FailedCount++;
        }

        if (finished < total)
        {
            return;
        }

        IsDone = true;
        var completed = Completed;
        Completed = null;
        completed?.Invoke(this);
    }
}
