using Zorvex.Content;

namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class AssetDBTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly CountingBundles bundles = new();
    private readonly List<string> errors = new();
    private AssetDB db = null!;

    public AssetDBTests()
    {
        Log.AddSink(Record);
        StorageCore.Open(new RecordingStore());
        Storage.Load();
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        headless.Dispose();
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            errors.Add(entry.Message);
        }
    }

    private void Start(AssetDBInstaller.AssetSetupData[]? table = null)
    {
        headless.World.Scenes.Register("Assets", scene =>
        {
            new AssetDBInstaller
            {
                assetBundleData = CoreBundleNames.ByType,
                assetSetupData = table ?? CoreAssetTable.Entries,
            }.Install(scene.Container);
            scene.Container.Bind<IAssetBundles>(bundles);
            scene.CreateRoot("AssetDB").Add(new AssetDB());
        });
        headless.World.Scenes.Load("Assets");
        db = AssetDB.Instance!;
    }

    [Fact]
    public void EarlyRequestsWaitForTheConfigurationAndStartOnceEachWhenReady()
    {
        Start();
        db.LoadAsync(AssetDB.AssetId.TitleLogo);
        db.LoadAsync(AssetDB.AssetId.TitleLogo);
        headless.Step(5);
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleLogo));
        Assert.Equal(AssetDB.State.WaitManager, db.CurrentState);

        Storage.SaveSettingData(100, 100, 100, true, false, Config.Language.fr, Config.Language.ja);
        Config.LoadConfig(force: true);
        headless.Step(20);

        Assert.Equal(AssetDB.State.Ready, db.CurrentState);
        Assert.IsType<Texture2D>(db.GetAsset<Texture2D>(AssetDB.AssetId.TitleLogo));
        Assert.Equal(1, bundles.Requests.Count(r => r == "TitleLogo"));
        Assert.Equal(new[] { "ja", "textmesh_fr", "text_fr" }, bundles.Inner.ActiveVariants);
        Assert.Empty(errors);
    }

    [Fact]
    public void UnloadedBundleSendsItsIdsBackUntilRequestedAgain()
    {
        Config.LoadConfig(force: true);
        Start();
        db.LoadAsync(AssetDB.AssetId.TitleVoice);
        headless.Step(20);
        db.UnloadAssetBundle(AssetDB.BundleType.Audio);
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleVoice));
        db.LoadAsync(AssetDB.AssetId.TitleVoice);
        headless.Step(2);
        Assert.True(db.IsLoaded(AssetDB.AssetId.TitleVoice));
    }

    [Fact]
    public void MissingBundlesAndAssetsAreLoggedAndLoadingGoesOn()
    {
        Config.LoadConfig(force: true);
        var withoutCommon = CoreAssetTable.Entries
            .Select(e => e.assetID == AssetDB.AssetId.Common_Temp ? e with { assetName = "Missing" } : e).ToArray();
        Start(withoutCommon);
        db.LoadAsync(AssetDB.AssetId.GameOverWarning);
        db.LoadAsync(AssetDB.AssetId.MultiMonitorDefault);
        bundles.Missing.Add("MultiMonitorDefault");
        headless.Step(20);

        Assert.Equal(AssetDB.State.Ready, db.CurrentState);
        Assert.True(db.IsLoaded(AssetDB.AssetId.MultiMonitorDefault));
        Assert.Null(db.GetAsset<object>(AssetDB.AssetId.MultiMonitorDefault));
        Assert.NotNull(db.GetAsset<Texture2D>(AssetDB.AssetId.GameOverWarning));
        Assert.Contains(errors, e => e.Contains(AssetDB.commonBundleName, StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("MultiMonitorDefault", StringComparison.Ordinal));
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleLogo));
        Assert.Contains(errors, e => e.Contains("before it was requested", StringComparison.Ordinal));
    }

    private sealed class CountingBundles : IAssetBundles
    {
        public CoreBundles Inner { get; } = new();

        public List<string> Requests { get; } = new();

        public HashSet<string> Missing { get; } = new();

        public IWaitable Initialize() => Inner.Initialize();

        public void SetActiveVariants(IReadOnlyList<string> variants) => Inner.SetActiveVariants(variants);

        public IAssetRequest LoadAssetAsync(string bundleName, string assetName)
        {
            Requests.Add(assetName);
            return Inner.LoadAssetAsync(bundleName, Missing.Contains(assetName) ? "absent" : assetName);
        }

        public bool IsBundleLoaded(string bundleName) => Inner.IsBundleLoaded(bundleName);

        public IReadOnlyList<string> GetAssetNames(string bundleName) => Inner.GetAssetNames(bundleName);

        public void UnloadBundle(string bundleName) => Inner.UnloadBundle(bundleName);
    }
}
