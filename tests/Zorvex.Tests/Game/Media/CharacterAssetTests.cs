using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class CharacterAssetTests : IDisposable
{
    private const int Lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;

    private readonly HeadlessWorld headless = new();
    private readonly FakeBundles bundles = new();

    public CharacterAssetTests()
    {
        headless.World.Scenes.Register("Assets", scene =>
        {
            scene.Container.Bind<IAssetBundles>(bundles);
            scene.CreateRoot("Manager").Add(new CharacterAssetManager());
        });
        headless.World.Scenes.Load("Assets");
        CharacterAssetManager.Initialize(HostFixture.Database());
    }

    public void Dispose() => headless.Dispose();

    [Fact]
    public void SlotsCountEveryVariantOfTheGroupsBefore()
    {
        var database = new CharacterAssetDatabase
        {
            assetDataGroupTable = new[]
            {
                HostFixture.Database(0, 1, 2).assetDataGroupTable[0],
                new CharacterAssetDatabase.CharaAssetGroup
                {
                    characterID = 7,
                    assetDataTable = HostFixture.Database(3, 5).assetDataGroupTable[0].assetDataTable,
                },
            },
        };

        Assert.Equal(4, database.SlotOf(7, 5));
        Assert.Equal(1, database.SlotOf(Lirae, 1));
        Assert.Equal(-1, database.SlotOf(7, 0));
        Assert.Equal(-1, database.SlotOf(3, 3));
        Assert.Equal(5, database.SlotCount);
    }

    [Fact]
    public void IsLoadedHoldsOnlyWhileNoStartedLoadIsPending()
    {
        Assert.True(CharacterAssetManager.IsLoaded());
        bundles.Instant = false;
        CharacterAssetManager.LoadCharacterAssetID(Lirae, 4);
        Assert.False(CharacterAssetManager.IsLoaded());

        bundles.FinishAll();
        Assert.True(CharacterAssetManager.IsLoaded());
    }

    [Fact]
    public void AnUnlistedSavedCostumeLoadsTheDefaultVariant()
    {
        var bundle = HostFixture.Bundle("casual");
        bundles.Put(HostFixture.BundleOf(0), bundle);

        CharacterAssetManager.SetCurrentAssetIDAndLoad(Lirae, 7);

        Assert.Equal(0, CharacterAssetManager.GetCurrentAssetID(Lirae));
        Assert.Equal(new[] { HostFixture.BundleOf(0) }, bundles.Loads);
        Assert.Same(bundle, CharacterAssetManager.GetCharacterBundle(Lirae));
    }

    [Fact]
    public void UnloadingAllVariantsKeepsTheCurrentOneAndThoseAskedFor()
    {
        CharacterAssetManager.Initialize(HostFixture.Database(0, 1, 2, 4));
        CharacterAssetManager.SetCurrentAssetID(Lirae, 4);
        CharacterAssetManager.LoadCharacterAllVariants(Lirae);
        Assert.Equal(new[] { 0, 1, 2 }.Select(HostFixture.BundleOf), bundles.Loads);

        CharacterAssetManager.UnloadCharacterAllVariants(Lirae, new[] { 1, 4 });

        Assert.Equal(new[] { HostFixture.BundleOf(0), HostFixture.BundleOf(2) }, bundles.Unloads);
        Assert.Null(CharacterAssetManager.GetCharacterBundle(Lirae, 2));
    }

    [Fact]
    public void TemplateForAnUnlistedStageIsTheFirstOne()
    {
        var first = new Prefab("report", static (world, parent) => world.CreateNode("r", parent));
        var second = new Prefab("report2", static (world, parent) => world.CreateNode("r2", parent));
        var bundle = new CharacterBundle
        {
            modelTemplates = new[]
            {
                new CharacterBundle.ModelTemplateData(first, CharacterBundle.ReservedStageIndex_Report01),
                new CharacterBundle.ModelTemplateData(second, CharacterBundle.ReservedStageIndex_Report02),
            },
        };

        Assert.Same(second, bundle.GetModelTemplate(CharacterBundle.ReservedStageIndex_Report02));
        Assert.Same(first, bundle.GetModelTemplate(CharacterBundle.ReservedStageIndex_Tutorial));
        Assert.Null(new CharacterBundle().GetModelTemplate(0));
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, true)]
    [InlineData(8, false)]
    [InlineData(0, false)]
    public void OnlyTheAlienCostumesAreGruum(int costume, bool gruum) =>
        Assert.Equal(gruum, CostumeUtil.IsGruumCostume(costume));
}
