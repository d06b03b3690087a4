namespace Zorvex;

/// <summary>
/// Loads and unloads the bundle that holds a report's main scene: "bundle_" and the scene name in lower case.
/// </summary>
public static class ReportSceneAssetBundleLoader
{
    public const string NotLoadedWarning = "try to unload scene that is no longer loaded : ";

    private const string ReportMarker = "Report";
    private const string BundlePrefix = "bundle_";

    private static readonly List<string> loadedSceneNames = new(8);

    static ReportSceneAssetBundleLoader()
    {
        StaticServices.Register(static () => loadedSceneNames.Clear());
    }

    public static IReadOnlyList<string> LoadedSceneNames => loadedSceneNames;

    public static string BundleNameOf(string sceneName) => BundlePrefix + sceneName.ToLowerInvariant();

    /// <summary>The load to wait for, or nothing when the scene is listed already or has no bundle.</summary>
    public static IWaitable? Load(AssetBundles bundles, string sceneName)
    {
        if (loadedSceneNames.Contains(sceneName))
        {
            return null;
        }

        loadedSceneNames.Add(sceneName);
        return sceneName.Contains(ReportMarker, StringComparison.Ordinal)
            ? bundles.LoadAsync<object>(BundleNameOf(sceneName), sceneName)
            : null;
    }

    public static void Unload(AssetBundles bundles, string sceneName)
    {
        if (!loadedSceneNames.Remove(sceneName))
        {
            Log.Warn(NotLoadedWarning + sceneName);
        }

        if (sceneName.Contains(ReportMarker, StringComparison.Ordinal))
        {
            bundles.Unload(BundleNameOf(sceneName));
        }
    }
}
