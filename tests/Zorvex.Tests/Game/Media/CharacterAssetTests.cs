/*
 * Checks how costume variants of a character are numbered, loaded, kept and unloaded, and how a
 * model template is picked for a stage. The constructor prepares bundles for variants 0, 1, 2 and
 * 4, loads a scene holding the manager and then initializes it with a database. Loads finish over
 * later frames, so tests step the world before they look at a bundle.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class CharacterAssetTests : IDisposable
{
    private const int Lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;

    private readonly HeadlessWorld headless = new();
    private readonly AssetBundles bundles;

    public CharacterAssetTests()
    {
        bundles = HostFixture.Bundles(headless.World, 0, 1, 2, 4);
        headless.World.Scenes.Register("Assets", scene => scene.CreateRoot("Manager").Add(new CharacterAssetManager()));
        headless.World.Scenes.Load("Assets");
        // The manager is used through static methods, so its scene is loaded first and it is
        // initialized anew for every test.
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

        // A slot is a position across all groups, not a variant id. The first group's three
        // variants take slots 0 to 2, so variants 3 and 5 of character 7 take 3 and 4. An unknown
        // variant or character gives -1.
        Assert.Equal(4, database.SlotOf(7, 5));
        Assert.Equal(1, database.SlotOf(Lirae, 1));
        Assert.Equal(-1, database.SlotOf(7, 0));
        Assert.Equal(-1, database.SlotOf(3, 3));
        Assert.Equal(5, database.SlotCount);
    }

    [Fact]
    public void IsLoadedHoldsOnlyWhileNoStartedLoadIsPending()
    {
        // With no load started the answer is true, so this says that nothing is pending, not that
        // a given variant is present.
        Assert.True(CharacterAssetManager.IsLoaded());
        CharacterAssetManager.LoadCharacterAssetID(Lirae, 4);
        Assert.False(CharacterAssetManager.IsLoaded());

        headless.Step(2);
        Assert.True(CharacterAssetManager.IsLoaded());
        Assert.Equal("variant4", CharacterAssetManager.GetCharacterBundle(Lirae, 4)!.GetModelTemplate(0)!.Name);
    }

    [Fact]
    public void AnUnlistedSavedCostumeLoadsTheDefaultVariant()
    {
        // Variant 7 is not in the database, so the current id falls back to 0 before the load
        // starts.
        CharacterAssetManager.SetCurrentAssetIDAndLoad(Lirae, 7);
        headless.Step(2);

        Assert.Equal(0, CharacterAssetManager.GetCurrentAssetID(Lirae));
        Assert.Equal("variant0", CharacterAssetManager.GetCharacterBundle(Lirae)!.GetModelTemplate(0)!.Name);
        Assert.False(bundles.IsLoaded(HostFixture.BundleOf(4)));
    }

    [Fact]
    public void UnloadingAllVariantsKeepsTheCurrentOneAndThoseAskedFor()
    {
        CharacterAssetManager.Initialize(HostFixture.Database(0, 1, 2, 4));
        CharacterAssetManager.SetCurrentAssetID(Lirae, 4);
        CharacterAssetManager.LoadCharacterAllVariants(Lirae);
        headless.Step(2);
        // Loading all variants leaves out 4, the current one, so the test loads it separately
        // below.
        Assert.Equal(new[] { true, true, true, false }, Loaded(0, 1, 2, 4));
        CharacterAssetManager.LoadCharacterAssetID(Lirae, 4);
        headless.Step(2);

        // Variant 1 survives because it is listed, and 4 is both listed and current. The other two
        // are unloaded, and the manager then returns null for variant 2.
        CharacterAssetManager.UnloadCharacterAllVariants(Lirae, new[] { 1, 4 });

        Assert.Equal(new[] { false, true, false, true }, Loaded(0, 1, 2, 4));
        Assert.Null(CharacterAssetManager.GetCharacterBundle(Lirae, 2));
        Assert.NotNull(CharacterAssetManager.GetCharacterBundle(Lirae, 1));
    }

    /// <summary>
    /// Asks the bundles themselves and not the manager, and returns the answers in the order of the
    /// arguments.
    /// </summary>
    private bool[] Loaded(params int[] variants) =>
        Array.ConvertAll(variants, variant => bundles.IsLoaded(HostFixture.BundleOf(variant)));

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
        // No template is listed for the tutorial stage, so the first entry stands in. A bundle
        // without templates has nothing to fall back on and gives null.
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
