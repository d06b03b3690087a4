namespace Zorvex.Content;

/// <summary>
/// The host's costume bundles, one per variant, each holding a <see cref="CharacterBundle"/> with its model
/// template; the database that lists them is <see cref="Database"/>.
/// </summary>
public static class HostBundles
{
    private static readonly IReadOnlyList<Costume> Costumes = Roster.Lirae.Costumes;

    /// <summary>Registers the costume bundles with the loader.</summary>
    public static void Register(AssetBundles loader)
    {
        foreach (var costume in Costumes)
        {
            loader.Register(new AssetBundle(BundleOf(costume)).Add(costume.Name, _ => Bundle(costume)));
        }
    }

    /// <summary>Lirae's variants by number, in wardrobe order: 0 is the costume she opens the show in.</summary>
    public static CharacterAssetDatabase Database() => new()
    {
        assetDataGroupTable = new[]
        {
            new CharacterAssetDatabase.CharaAssetGroup
            {
                characterID = (int)CharacterSetupData.SetupCharacterID.Lirae,
                assetDataTable = Costumes.Select((costume, variant) => new CharacterAssetDatabase.AssetData
                {
                    assetID = variant, assetBundleName = BundleOf(costume), assetName = costume.Name,
                }).ToArray(),
            },
        },
    };

    private static string BundleOf(Costume costume) => "bundle_chara_" + costume.Name;

    private static CharacterBundle Bundle(Costume costume) => new()
    {
        modelTemplates = new[] { new CharacterBundle.ModelTemplateData(LiraeModel.Template(costume), 0) },
    };
}
