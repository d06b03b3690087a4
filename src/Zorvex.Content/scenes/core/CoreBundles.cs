namespace Zorvex.Content;

/// <summary>
/// The bundles as built into the program, registered with the engine's loader: each asset of the table is made
/// on request, pictures as small textures and everything else as a named placeholder.
/// </summary>
public static class CoreBundles
{
    private const int PlaceholderTextureSize = 4;

    /// <summary>Each report's main scene comes in a bundle of its own; the continuous stage has none.</summary>
    private static readonly string[] ReportScenes =
    {
        SceneAlias.REPORT_01, SceneAlias.REPORT_02, SceneAlias.REPORT_03, SceneAlias.REPORT_04, SceneAlias.REPORT_KOYU,
    };

    private static readonly AssetDB.BundleType[] PictureBundles =
    {
        AssetDB.BundleType.CommonSprites, AssetDB.BundleType.UIImages, AssetDB.BundleType.MultiMonitorPlane,
        AssetDB.BundleType.WallMonitor,
    };

    /// <summary>Registers every bundle of the asset table and the report scene bundles.</summary>
    public static void Register(AssetBundles loader)
    {
        foreach (var bundle in Create())
        {
            loader.Register(bundle);
        }
    }

    public static IEnumerable<AssetBundle> Create()
    {
        var byName = new Dictionary<string, AssetBundle>(StringComparer.Ordinal);
        foreach (var entry in CoreAssetTable.Entries)
        {
            var name = CoreBundleNames.Of(entry.bundleType);
            if (!byName.TryGetValue(name, out var bundle))
            {
                bundle = new AssetBundle(name);
                byName.Add(name, bundle);
            }

            if (entry.assetID == AssetDB.AssetId.TitleVoice)
            {
                FrontAudio.AddTitleCall(bundle, entry.assetName);
                continue;
            }

            if (StageClipSets.Find(entry.assetName) is { } clipSet)
            {
                bundle.Add(entry.assetName, clipSet);
                continue;
            }

            AddPlaceholder(bundle, entry.assetName, PictureBundles.Contains(entry.bundleType));
        }

        foreach (var scene in ReportScenes)
        {
            var name = ReportSceneAssetBundleLoader.BundleNameOf(scene);
            byName.Add(name, AddPlaceholder(new AssetBundle(name), scene, picture: false));
        }

        return byName.Values;
    }

    private static AssetBundle AddPlaceholder(AssetBundle bundle, string assetName, bool picture) => picture
        ? bundle.Add(assetName, _ => new Texture2D(PlaceholderTextureSize, PlaceholderTextureSize, assetName))
        : bundle.Add(assetName, _ => new PlaceholderAsset(assetName));
}
