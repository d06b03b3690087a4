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

    public Func<IAssetBundles> Bundles { get; init; } = static () => new CoreBundles();
}
