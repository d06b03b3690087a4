namespace Zorvex.Content;

/// <summary>
/// What the core scenes take from the host: where the bundles come from and the save file's settings.
/// </summary>
public sealed record CoreSceneSettings
{
    /// <summary>Our own codeword; changing it makes every existing save file unreadable.</summary>
    public const string SaveCodeword = "liraegruumzvx610";

    public const string SaveFileName = "610";

    public SaveFileSettings SaveFile { get; init; } = new(SaveFileName, SaveCodeword);

    /// <summary>Complete every asset load a frame after it was asked, as headless play needs.</summary>
    public bool WaitForLoads { get; init; }

    /// <summary>Fills the world's asset loader with the bundles.</summary>
    public Action<AssetBundles> RegisterBundles { get; init; } = CoreBundles.Register;
}
