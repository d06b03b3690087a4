namespace Zorvex.Engine;

/// <summary>The run-time state of a registered bundle: loaded or not, its cache and the loads in flight.</summary>
internal sealed class LoadedBundle
{
    public LoadedBundle(AssetBundle definition)
    {
        Definition = definition;
    }

    public AssetBundle Definition { get; }

    public bool IsLoaded { get; set; }

    /// <summary>Counts unloads, so that a load begun before one does not fill the cache after it.</summary>
    public int Generation { get; set; }

    /// <summary>Loaded assets by the entry they came from, so a change of variants resolves afresh.</summary>
    public Dictionary<AssetEntry, object> Cache { get; } = new();

    public Dictionary<AssetEntry, AssetLoad> InFlight { get; } = new();
}
