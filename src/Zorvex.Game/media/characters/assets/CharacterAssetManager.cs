namespace Zorvex;

/// <summary>
/// Loads and unloads the costume bundles of the characters and remembers each character's current costume.
/// Used through static operations on the one registered manager, which must have woken before
/// <see cref="Initialize()"/>.
/// </summary>
public sealed class CharacterAssetManager : SingletonComponent<CharacterAssetManager>
{
    /// <summary>The variant every character falls back to when asked for one its group does not list.</summary>
    public const int DefaultAssetId = 0;

    [Inject] private AssetBundles bundles = null!;

    private CharacterData[] characterDataTable = DefaultCharacterData();
    private CharacterAssetDatabase assetDatabase = new();
    private AssetLoadWorker[] loadWorker = Array.Empty<AssetLoadWorker>();
    private bool isInitializedAssetDB;

    /// <summary>One variant's load slot: its pending or finished load, or none.</summary>
    public sealed class AssetLoadWorker
    {
        public AssetRequest<CharacterBundle>? op;
    }

    public sealed class CharacterData
    {
        public int characterID;
        public int assetId;
    }

    /// <summary>Builds the tables from the database served by <see cref="AssetDB"/>.</summary>
    public static void Initialize()
    {
        var database = AssetDB.Instance?.GetAsset<CharacterAssetDatabase>(AssetDB.AssetId.CharacterAssetDababase);
        if (database is null)
        {
            Log.Error("character asset database is not loaded");
            return;
        }

        Initialize(database);
    }

    /// <summary>Builds the tables from a database: the default costumes, one empty load slot per variant.</summary>
    public static void Initialize(CharacterAssetDatabase database)
    {
        if (Instance is not { } manager)
        {
            return;
        }

        manager.characterDataTable = DefaultCharacterData();
        manager.assetDatabase = database;
        manager.loadWorker = new AssetLoadWorker[database.SlotCount];
        for (var slot = 0; slot < manager.loadWorker.Length; slot++)
        {
            manager.loadWorker[slot] = new AssetLoadWorker();
        }

        manager.isInitializedAssetDB = true;
    }

    public static bool isInitialized() => Instance?.isInitializedAssetDB ?? false;

    /// <summary>True when every started load is done; empty slots count as done.</summary>
    public static bool IsLoaded() => Instance?.loadWorker.All(worker => worker.op is null || worker.op.IsDone) ?? false;

    /// <summary>The current costume of the character; -1 when the character has no entry.</summary>
    public static int GetCurrentAssetID(int characterID) => Instance?.CurrentOf(characterID)?.assetId ?? -1;

    /// <summary>The variant itself when the character lists it, else the default one.</summary>
    public static int ListedOrDefault(int characterID, int assetID) =>
        Instance is { } manager && !manager.assetDatabase.IsListed(characterID, assetID) ? DefaultAssetId : assetID;

    public static void SetCurrentAssetID(int characterID, int assetID)
    {
        if (Instance?.CurrentOf(characterID) is { } current)
        {
            current.assetId = assetID;
        }
    }

    /// <summary>
    /// Makes the variant current and loads it, then unloads the character's others. A variant the character
    /// does not list (an old or damaged save) becomes the default one.
    /// </summary>
    public static void SetCurrentAssetIDAndLoad(int characterID, int assetID)
    {
        var variant = ListedOrDefault(characterID, assetID);
        SetCurrentAssetID(characterID, variant);
        LoadCharacterAssetID(characterID, variant);
        UnloadCharacterAllVariants(characterID);
    }

    public static void LoadCharacterAssetID(int characterID, int assetID)
    {
        if (Instance is not { } manager || manager.Find(characterID, assetID) is not { } data)
        {
            return;
        }

        var slot = manager.assetDatabase.SlotOf(characterID, assetID);
        manager.loadWorker[slot].op = manager.bundles.LoadAsync<CharacterBundle>(data.assetBundleName, data.assetName);
    }

    /// <summary>Loads every variant of the character but the current one.</summary>
    public static void LoadCharacterAllVariants(int characterID)
    {
        var current = GetCurrentAssetID(characterID);
        foreach (var data in Instance?.assetDatabase.GroupOf(characterID)?.assetDataTable ?? [])
        {
            if (data.assetID != current)
            {
                LoadCharacterAssetID(characterID, data.assetID);
            }
        }
    }

    /// <summary>Unloads every entry of the character with that variant number, the current one too.</summary>
    public static void UnloadCharacterAssetID(int characterID, int assetID) =>
        Instance?.Unload(characterID, data => data.assetID == assetID);

    public static void UnloadCharacterAllVariants(int characterID) =>
        UnloadCharacterAllVariants(characterID, Array.Empty<int>());

    /// <summary>Unloads every variant of the character except the current one and those in the list.</summary>
    public static void UnloadCharacterAllVariants(int characterID, int[] dontUnload)
    {
        var current = GetCurrentAssetID(characterID);
        Instance?.Unload(characterID, data => data.assetID != current && !dontUnload.Contains(data.assetID));
    }

    public static CharacterBundle? GetCharacterBundle(int characterID) =>
        GetCharacterBundle(characterID, GetCurrentAssetID(characterID));

    /// <summary>The loaded costume; nothing when it is not listed or its load has not finished.</summary>
    public static CharacterBundle? GetCharacterBundle(int characterID, int assetID)
    {
        if (Instance is not { } manager)
        {
            return null;
        }

        var slot = manager.assetDatabase.SlotOf(characterID, assetID);
        return slot < 0 ? null : manager.loadWorker[slot].op?.Asset;
    }

    private static CharacterData[] DefaultCharacterData() =>
        new[] { new CharacterData { characterID = (int)CharacterSetupData.SetupCharacterID.Lirae, assetId = 0 } };

    private CharacterData? CurrentOf(int characterID) =>
        Array.Find(characterDataTable, data => data.characterID == characterID);

    private CharacterAssetDatabase.AssetData? Find(int characterID, int assetID) =>
        Array.Find(assetDatabase.GroupOf(characterID)?.assetDataTable ?? [], data => data.assetID == assetID);

    private void Unload(int characterID, Func<CharacterAssetDatabase.AssetData, bool> select)
    {
        foreach (var data in assetDatabase.GroupOf(characterID)?.assetDataTable ?? [])
        {
            if (select(data))
            {
                bundles.Unload(data.assetBundleName);
                loadWorker[assetDatabase.SlotOf(characterID, data.assetID)].op = null;
            }
        }
    }
}
