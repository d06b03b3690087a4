namespace Zorvex;

/// <summary>
/// The authored asset table: bundle names by <see cref="AssetDB.BundleType"/> and the bundle and asset name of
/// every id. A duplicate id stops the table at that entry, with an error.
/// </summary>
public sealed class AssetDBInstaller : IInstaller
{
    public required AssetBundleData[] assetBundleData;
    public required AssetSetupData[] assetSetupData;

    public void InstallBindings(Container container)
    {
        var assetData = new Dictionary<AssetDB.AssetId, AssetData>(assetSetupData.Length);
        foreach (var entry in assetSetupData)
        {
            if (!assetData.TryAdd(entry.assetID, new AssetData(entry.bundleType, entry.assetName)))
            {
                Log.Error($"asset table: id {entry.assetID} appears twice; the table ends there");
                break;
            }
        }

        container.Bind(new AssetTable(assetBundleData, assetData));
    }

    public readonly record struct AssetSetupData(AssetDB.AssetId assetID, AssetDB.BundleType bundleType,
        string assetName);

    /// <summary>One bundle of the name table, at the index of its <see cref="AssetDB.BundleType"/>.</summary>
    public readonly record struct AssetBundleData(string name);

    public readonly record struct AssetData(AssetDB.BundleType bundleType, string assetName);

    /// <summary>What the installer binds: bundle names by type and the entry of each id.</summary>
    public sealed record AssetTable(AssetBundleData[] assetBundleData,
        IReadOnlyDictionary<AssetDB.AssetId, AssetData> assetData);
}
