namespace Zorvex;

/// <summary>
/// Loads single assets out of the bundles by numeric id, tracks their state and hands them out. It first loads
/// the shader and common bundles whole. Requests made before it is ready wait and all start once it is.
/// </summary>
public sealed partial class AssetDB : Component
{
    public const string shaderBundleName = "bundle_shader";
    public const string commonBundleName = "bundle_common";

    private const int WholeBundleCapacity = 128;

    private static AssetDB? inst;

    [Inject] private AssetBundles bundles = null!;
    [Inject] private AssetDBInstaller.AssetTable table = null!;

    private readonly List<AssetId> requestScratch = new();
    private readonly Dictionary<AssetId, AssetInfo> assetInfoDic = new(Enum.GetValues<AssetId>().Length);
    private Dictionary<string, object>? shaderData;
    private Dictionary<string, object>? commonData;
    private State state;
    private bool loadASync;

    static AssetDB()
    {
        StaticServices.Register(static () =>
        {
            inst = null;
        });
    }

    public static AssetDB? Instance => inst.IsAlive() ? inst : null;

    public State CurrentState => state;

    /// <summary>Registers an id for loading; it loads once the database is ready. Repeats change nothing.</summary>
    public void LoadAsync(AssetId id)
    {
        if (!assetInfoDic.TryGetValue(id, out var info))
        {
            info = new AssetInfo();
            assetInfoDic.Add(id, info);
        }

        if (info.loadState == LoadState.None)
        {
            info.loadState = LoadState.Requested;
        }
    }

    public bool IsLoaded(AssetId id) => Info(id)?.loadState == LoadState.Loaded;

    /// <summary>The loaded asset when it is of the asked type; nothing otherwise.</summary>
    public T? GetAsset<T>(AssetId id)
        where T : class => Info(id)?.assetObject as T;

    /// <summary>The asset of that name from the whole-loaded shader or common bundle, if any.</summary>
    public T? GetCommonAsset<T>(string name)
        where T : class =>
        (commonData?.GetValueOrDefault(name) ?? shaderData?.GetValueOrDefault(name)) as T;

    /// <summary>
    /// Unloads one bundle; its ids go back to <see cref="LoadState.None"/>, keeping their old assets.
    /// </summary>
    public void UnloadAssetBundle(BundleType type)
    {
        if (table.assetBundleData.Length <= (int)type)
        {
            return;
        }

        bundles.Unload(table.assetBundleData[(int)type].name);
        foreach (var (id, info) in assetInfoDic)
        {
            if (table.assetData.TryGetValue(id, out var data) && data.bundleType == type)
            {
                info.loadState = LoadState.None;
            }
        }
    }

    public void UnloadAll()
    {
        foreach (var type in Enum.GetValues<BundleType>())
        {
            UnloadAssetBundle(type);
        }
    }

    /// <summary>Voice language, then "textmesh_" and "text_" with the text language.</summary>
    public void ResetLanguageVariants()
    {
        var language = Config.Data?.languageConfig ?? default;
        bundles.SetVariants(language.voice.ToString(), "textmesh_" + language.text, "text_" + language.text);
    }

    protected override void Awake()
    {
        if (inst.IsAlive() && !ReferenceEquals(inst, this))
        {
            World.DestroyImmediate(this);
            return;
        }

        inst = this;
    }

    protected override void Start() => StartRoutine(Prepare());

    protected override void Update()
    {
        switch (state)
        {
            case State.LoadingShader:
                AdvanceWholeBundle(AssetId.Shader_Temp, shaderBundleName, ref shaderData, State.LoadingCommon);
                break;
            case State.LoadingCommon:
                AdvanceWholeBundle(AssetId.Common_Temp, commonBundleName, ref commonData, State.Ready);
                break;
            case State.Ready:
                StartRequestedLoads();
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this))
        {
            inst = null;
            UnloadAll();
        }
    }

    private IEnumerator<Wait> Prepare()
    {
        yield return Wait.Until(static () => Config.Data is not null);
        ResetLanguageVariants();
        BeginSingleLoad(AssetId.Shader_Temp);
        state = State.LoadingShader;
    }

    private AssetInfo? Info(AssetId id)
    {
        if (assetInfoDic.TryGetValue(id, out var info))
        {
            return info;
        }

        Log.Once(LogLevel.Error, "asset-unrequested:" + id, $"asset {id} is used before it was requested");
        return null;
    }
}
