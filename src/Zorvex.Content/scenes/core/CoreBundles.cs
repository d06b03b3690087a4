namespace Zorvex.Content;

/// <summary>
/// The bundles as built into the program: each asset of the table is made on request, pictures as small
/// textures and everything else as a named placeholder, and a request is answered at once.
/// </summary>
public sealed class CoreBundles : IAssetBundles
{
    private const int PlaceholderTextureSize = 4;

    /// <summary>Each report's main scene comes in a bundle of its own; the continuous stage has none.</summary>
    private static readonly string[] ReportScenes =
    {
        SceneAlias.REPORT_01, SceneAlias.REPORT_02, SceneAlias.REPORT_03, SceneAlias.REPORT_04, SceneAlias.REPORT_KOYU,
    };

    private readonly Dictionary<string, List<string>> assetsByBundle = new(StringComparer.Ordinal);
    private readonly HashSet<string> pictureBundles;
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);

    public CoreBundles()
    {
        foreach (var entry in CoreAssetTable.Entries)
        {
            var bundle = CoreBundleNames.Of(entry.bundleType);
            if (!assetsByBundle.TryGetValue(bundle, out var names))
            {
                names = new List<string>();
                assetsByBundle.Add(bundle, names);
            }

            names.Add(entry.assetName);
        }

        foreach (var scene in ReportScenes)
        {
            assetsByBundle.Add(ReportSceneAssetBundleLoader.BundleNameOf(scene), new List<string> { scene });
        }

        pictureBundles = new HashSet<string>(StringComparer.Ordinal)
        {
            CoreBundleNames.Of(AssetDB.BundleType.CommonSprites),
            CoreBundleNames.Of(AssetDB.BundleType.UIImages),
            CoreBundleNames.Of(AssetDB.BundleType.MultiMonitorPlane),
            CoreBundleNames.Of(AssetDB.BundleType.WallMonitor),
        };
    }

    public IReadOnlyList<string> ActiveVariants { get; private set; } = Array.Empty<string>();

    public IWaitable Initialize() => Done.Instance;

    public void SetActiveVariants(IReadOnlyList<string> variants) => ActiveVariants = variants.ToArray();

    public IAssetRequest LoadAssetAsync(string bundleName, string assetName)
    {
        if (!assetsByBundle.TryGetValue(bundleName, out var names) || !names.Contains(assetName))
        {
            return new Request(null);
        }

        loaded.Add(bundleName);
        return new Request(Make(bundleName, assetName));
    }

    public bool IsBundleLoaded(string bundleName) => loaded.Contains(bundleName);

    public IReadOnlyList<string> GetAssetNames(string bundleName) =>
        loaded.Contains(bundleName) ? assetsByBundle[bundleName] : Array.Empty<string>();

    public void UnloadBundle(string bundleName) => loaded.Remove(bundleName);

    private object Make(string bundleName, string assetName) => pictureBundles.Contains(bundleName)
        ? new Texture2D(PlaceholderTextureSize, PlaceholderTextureSize, assetName)
        : new PlaceholderAsset(assetName);

    private sealed class Request(object? asset) : IAssetRequest
    {
        public object? Asset { get; } = asset;

        public bool IsDone => true;
    }

    private sealed class Done : IWaitable
    {
        public static readonly Done Instance = new();

        public bool IsDone => true;
    }
}
