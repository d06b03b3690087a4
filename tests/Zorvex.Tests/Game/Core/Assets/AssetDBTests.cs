/*
 * Tests how AssetDB loads, reports, unloads and hands out assets, using bundles whose loaders make
 * small in-memory objects. The constructor opens a scratch save and registers the core bundles,
 * with the common sprites swapped for a version that counts loads of the title logo. Start then
 * loads a scene that binds the tables and bundles and holds the AssetDB. The database gets no
 * further than waiting until Config is loaded, so a test loads Config either before Start or, to
 * see requests wait, after it.
 */
using Zorvex.Content;

namespace Zorvex.Tests.Game.Core;

/// <summary>
/// Tests of one xUnit collection don't run in parallel with each other, which matters here because
/// Config, Storage, Log and AssetDB.Instance are static.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AssetDBTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();
    private readonly AssetBundles bundles;
    private int titleLogoLoads;
    private readonly List<string> errors = new();
    private AssetDB db = null!;

    public AssetDBTests()
    {
        Log.AddSink(Record);
        save.Open();
        bundles = new AssetBundles(headless.World) { WaitForWorkers = true };
        CoreBundles.Register(bundles);
        var sprites = CoreBundles.Create().Single(b => b.Name == CoreBundleNames.Of(AssetDB.BundleType.CommonSprites));
        // The bundle keeps its name and all its asset names, so the asset table still resolves.
        // MainSprite alone becomes a Sprite and the rest are plain textures, a difference the
        // image setter test depends on.
        var counted = new AssetBundle(sprites.Name).Add("TitleLogo", _ =>
        {
            // The increment is atomic because loaders may run on worker threads.
            Interlocked.Increment(ref titleLogoLoads);
            return new Texture2D(4, 4, "TitleLogo");
        });
        counted.Add("MainSprite", _ => new Sprite(new Texture2D(4, 4, "MainSprite")));
        foreach (var name in sprites.Names.Where(n => n is not ("TitleLogo" or "MainSprite")))
        {
            counted.Add(name, _ => new Texture2D(4, 4, name));
        }

        bundles.Register(counted);
    }

    public void Dispose()
    {
        // The log is static and would go on calling into this instance. Two delegates for the same
        // method and object are equal, so this removes the sink added in the constructor.
        Log.RemoveSink(Record);
        headless.Dispose();
        save.Dispose();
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
        // The scene's callback runs when the scene is loaded. It binds the tables and bundles
        // before it adds the AssetDB, so they are in the container when the component arrives, and
        // Instance can be read afterwards.
        headless.World.Scenes.Register("Assets", scene =>
        {
            new AssetDBInstaller
            {
                assetBundleData = CoreBundleNames.Table(),
                assetSetupData = table ?? CoreAssetTable.Entries,
            }.InstallBindings(scene.Container);
            scene.Container.Bind(bundles);
            scene.CreateRoot("AssetDB").Add(new AssetDB());
        });
        headless.World.Scenes.Load("Assets");
        db = AssetDB.Instance!;
    }

    [Fact]
    public void EarlyRequestsWaitForTheConfigurationAndStartOnceEachWhenReady()
    {
        Start();
        // Asked for twice while Config isn't loaded: the database stays in WaitManager, and later
        // the loader must have run just once.
        db.LoadAsync(AssetDB.AssetId.TitleLogo);
        db.LoadAsync(AssetDB.AssetId.TitleLogo);
        headless.Step(5);
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleLogo));
        Assert.Equal(AssetDB.State.WaitManager, db.CurrentState);

        // The two languages differ so that the variants show which setting each follows: the text
        // bundles take fr, the other takes ja.
        Storage.SaveSettingData(100, 100, 100, true, false, Config.Language.fr, Config.Language.ja);
        Config.LoadConfig(force: true);
        headless.Step(20);

        Assert.Equal(AssetDB.State.Ready, db.CurrentState);
        Assert.IsType<Texture2D>(db.GetAsset<Texture2D>(AssetDB.AssetId.TitleLogo));
        Assert.Equal(1, titleLogoLoads);
        Assert.Equal(new[] { "ja", "textmesh_fr", "text_fr" }, bundles.Variants);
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
        // Unloading the bundle also takes back the loaded mark of its assets, so the same ID can
        // be requested again. Two steps are enough this time because the database is already
        // Ready.
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleVoice));
        db.LoadAsync(AssetDB.AssetId.TitleVoice);
        headless.Step(2);
        Assert.True(db.IsLoaded(AssetDB.AssetId.TitleVoice));
    }

    [Fact]
    public void MissingBundlesAndAssetsAreLoggedAndLoadingGoesOn()
    {
        Config.LoadConfig(force: true);
        // Copies the table with one changed entry: the common asset now has a name that its bundle
        // doesn't hold.
        var withoutCommon = CoreAssetTable.Entries
            .Select(e => e.assetID == AssetDB.AssetId.Common_Temp ? e with { assetName = "Missing" } : e).ToArray();
        Start(withoutCommon);
        db.LoadAsync(AssetDB.AssetId.GameOverWarning);
        db.LoadAsync(AssetDB.AssetId.MultiMonitorDefault);
        // The bundle is replaced after the request but before the first step, so the load meets
        // the version without the asset.
        RemoveAsset(AssetDB.BundleType.MultiMonitorPlane, "MultiMonitorDefault");
        headless.Step(20);

        Assert.Equal(AssetDB.State.Ready, db.CurrentState);
        // An asset that couldn't be found still counts as loaded, with null as its value, so code
        // waiting on IsLoaded doesn't wait for ever.
        Assert.True(db.IsLoaded(AssetDB.AssetId.MultiMonitorDefault));
        Assert.Null(db.GetAsset<object>(AssetDB.AssetId.MultiMonitorDefault));
        Assert.NotNull(db.GetAsset<Texture2D>(AssetDB.AssetId.GameOverWarning));
        Assert.Contains(errors, e => e.Contains(AssetDB.commonBundleName, StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("MultiMonitorDefault", StringComparison.Ordinal));
        // The logo was never requested, and asking about it is what logs the error looked for
        // next, so these two lines must keep their order.
        Assert.False(db.IsLoaded(AssetDB.AssetId.TitleLogo));
        Assert.Contains(errors, e => e.Contains("before it was requested", StringComparison.Ordinal));
    }

    [Fact]
    public void AnImageSetterShowsItsLoadedSpriteAndLeavesAPictureOfAnotherKindAlone()
    {
        Config.LoadConfig(force: true);
        Start();
        db.LoadAsync(AssetDB.AssetId.MainSprite);
        db.LoadAsync(AssetDB.AssetId.TitleLogo);
        headless.Step(20);
        var sprite = headless.Scene.CreateRoot("Key").Add(new Image());
        sprite.Node.Add(new AssetDBImageSetter { textureAssetId = AssetDB.AssetId.MainSprite });
        var texture = headless.Scene.CreateRoot("Logo").Add(new Image());
        texture.Node.Add(new AssetDBImageSetter { textureAssetId = AssetDB.AssetId.TitleLogo });
        headless.Step();

        Assert.Same(db.GetAsset<Sprite>(AssetDB.AssetId.MainSprite), sprite.Sprite);
        Assert.NotNull(sprite.Sprite);
        // The title logo was loaded as a Texture2D, not a Sprite, so the setter leaves this image
        // empty.
        Assert.Null(texture.Sprite);
    }

    /// <summary>Replaces the asset's bundle by one without it.</summary>
    private void RemoveAsset(AssetDB.BundleType type, string assetName)
    {
        var bundle = CoreBundles.Create().Single(b => b.Name == CoreBundleNames.Of(type));
        var without = new AssetBundle(bundle.Name);
        // The other names stay, with placeholders behind them, so that just the one asset goes
        // missing.
        foreach (var name in bundle.Names.Where(n => n != assetName))
        {
            without.Add(name, _ => new PlaceholderAsset(name));
        }

        bundles.Register(without);
    }
}
