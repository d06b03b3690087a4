namespace Zorvex;

/// <summary>The costumes of every character: which bundle holds each variant and the model's name inside it.</summary>
public sealed class CharacterAssetDatabase
{
    public CharaAssetGroup[] assetDataGroupTable = Array.Empty<CharaAssetGroup>();

    public sealed class CharaAssetGroup
    {
        /// <summary>A <see cref="CharacterSetupData.SetupCharacterID"/>.</summary>
        public int characterID;

        public AssetData[] assetDataTable = Array.Empty<AssetData>();
    }

    public sealed class AssetData
    {
        /// <summary>The variant number, which is the saved costume number.</summary>
        public int assetID;

        public string assetBundleName = "";

        public string assetName = "";
    }

    /// <summary>The first group of the character, or nothing.</summary>
    public CharaAssetGroup? GroupOf(int characterID) =>
        Array.Find(assetDataGroupTable, group => group.characterID == characterID);

    /// <summary>
    /// The load slot of a variant: all variants of the groups before the character's, then its place in its own
    /// group; -1 when either is not listed.
    /// </summary>
    public int SlotOf(int characterID, int assetID)
    {
        var before = 0;
        foreach (var group in assetDataGroupTable)
        {
            if (group.characterID == characterID)
            {
                var index = Array.FindIndex(group.assetDataTable, data => data.assetID == assetID);
                return index < 0 ? -1 : before + index;
            }

            before += group.assetDataTable.Length;
        }

        return -1;
    }

    public int SlotCount => assetDataGroupTable.Sum(group => group.assetDataTable.Length);

    public bool IsListed(int characterID, int assetID) => SlotOf(characterID, assetID) >= 0;
}
