namespace Zorvex.Content;

/// <summary>
/// The host's costume bundles, one per variant, each holding a <see cref="CharacterBundle"/> with its model
/// template; the database that lists them is <see cref="Database"/>.
/// </summary>
public sealed class HostBundles : IAssetBundles
{
    private readonly Dictionary<string, Func<CharacterBundle>> bundles = new(StringComparer.Ordinal);
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);

    public HostBundles()
    {
        bundles.Add(BundleOf(LiraeModel.Casual), () => Bundle(LiraeModel.Casual));
    }

    /// <summary>Lirae, variant 0: the casual host costume.</summary>
    public static CharacterAssetDatabase Database() => new()
    {
        assetDataGroupTable = new[]
        {
            new CharacterAssetDatabase.CharaAssetGroup
            {
                characterID = (int)CharacterSetupData.SetupCharacterID.Lirae,
                assetDataTable = new[]
                {
                    new CharacterAssetDatabase.AssetData
                    {
                        assetID = 0, assetBundleName = BundleOf(LiraeModel.Casual), assetName = LiraeModel.Casual.Name,
                    },
                },
            },
        },
    };

    public IWaitable Initialize() => new Request(null);

    public void SetActiveVariants(IReadOnlyList<string> variants)
    {
    }

    public IAssetRequest LoadAssetAsync(string bundleName, string assetName)
    {
        if (!bundles.TryGetValue(bundleName, out var make))
        {
            return new Request(null);
        }

        loaded.Add(bundleName);
        return new Request(make());
    }

    public bool IsBundleLoaded(string bundleName) => loaded.Contains(bundleName);

    public IReadOnlyList<string> GetAssetNames(string bundleName) =>
        loaded.Contains(bundleName) ? new[] { bundleName } : Array.Empty<string>();

    public void UnloadBundle(string bundleName) => loaded.Remove(bundleName);

    private static string BundleOf(Costume costume) => "bundle_chara_" + costume.Name;

    private static CharacterBundle Bundle(Costume costume) => new()
    {
        modelTemplates = new[] { new CharacterBundle.ModelTemplateData(LiraeModel.Template(costume), 0) },
    };

    private sealed class Request(object? asset) : IAssetRequest
    {
        public object? Asset { get; } = asset;

        public bool IsDone => true;
    }
}
