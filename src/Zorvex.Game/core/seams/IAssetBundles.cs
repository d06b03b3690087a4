namespace Zorvex;

/// <summary>
/// The bundle manager as the asset database uses it: bundles by name, the active language variants, and
/// asynchronous loads of named assets.
/// </summary>
public interface IAssetBundles
{
    /// <summary>Reads the bundle manifest; the wait ends when it is read.</summary>
    IWaitable Initialize();

    /// <summary>Variant names such as "ja" or "text_fr"; a bundle with variants loads the first that matches.</summary>
    void SetActiveVariants(IReadOnlyList<string> variants);

    /// <summary>
    /// Loads the bundle when needed, then the named asset; the request ends with the asset or nothing.
    /// </summary>
    IAssetRequest LoadAssetAsync(string bundleName, string assetName);

    bool IsBundleLoaded(string bundleName);

    /// <summary>The asset names of a loaded bundle, in order; empty when it is not loaded.</summary>
    IReadOnlyList<string> GetAssetNames(string bundleName);

    void UnloadBundle(string bundleName);
}
