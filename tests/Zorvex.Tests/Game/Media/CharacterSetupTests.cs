/*
 * Exercises the creation of a character from loaded bundles: which costume is worn, the order of
 * the creation events against layer and visibility changes, and the aim component added on
 * request. Each test goes through Create, which registers and loads a scene, fills the asset
 * manager, and only then activates the setup node. By the time Create returns, the instance exists
 * and the listeners have run, so the tests merely inspect the result.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Media;

[Collection(StaticStateCollection.Name)]
public sealed class CharacterSetupTests : IDisposable
{
    private const int Lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;

    private readonly HeadlessWorld headless = new();
    private readonly List<string> heard = new();

    public CharacterSetupTests()
    {
        HostFixture.Bundles(headless.World);
    }

    public void Dispose() => headless.Dispose();

    /// <summary>
    /// Arcade ignores the saved 4 and wears variant1, Story honours the 4, and a saved 7 in Story
    /// comes out as variant0.
    /// </summary>
    [Theory]
    [InlineData(BattleSettings.PlayMode.Arcade, 4, "variant1")]
    [InlineData(BattleSettings.PlayMode.Story, 4, "variant4")]
    [InlineData(BattleSettings.PlayMode.Story, 7, "variant0")]
    public void WearsTheSavedCostumeOrInArcadeTheFirstVariant(BattleSettings.PlayMode mode, int saved, string worn)
    {
        // Must be stored before Create, since the costume is chosen while Create runs.
        Storage.SetCostumeNo(saved);
        var setup = Create(new BattleSettings { playMode = mode }, _ => { });

        Assert.Equal(worn, setup.Instance!.Name);
    }

    [Fact]
    public void ListenersHearBodyThenFaceBeforeTheSetupHidesAndRelayers()
    {
        var setup = Create(null, setup =>
        {
            // Three layer stages are kept apart by number: the node's own layer 3 is passed to the
            // body first, and 5 replaces it after the listeners have run.
            setup.Node.Layer = 3;
            setup.setupLayer = true;
            setup.disactiveAfterSetup = true;
            setup.changeLayer = true;
            setup.layer = 5;
            // The text is built inside the callback, so it freezes the layer and active flag at
            // that moment; checking them afterwards would only show the final 5 and inactive.
            setup.AddBodyCreatedEventListener((_, body) =>
                heard.Add($"body {body.Name} layer {body.Layer} active {setup.Node.ActiveSelf}"));
            setup.AddFaceCreatedEventListener((_, face) => heard.Add($"face {face.Name}"));
        });

        Assert.Equal(new[] { "body body layer 3 active True", "face face" }, heard);
        Assert.False(setup.Node.ActiveSelf);
        Assert.Equal(5, setup.Instance!.Find("ModelRoot/body")!.Layer);
    }

    [Fact]
    public void TheAddedAimTurnsSpineAndNeckAndStaysOffUntilAGazeDrivesIt()
    {
        var setup = Create(null, setup => setup.setupAimIK = true);

        var aim = setup.Instance!.Find("ModelRoot/body")!.GetComponent<AimIK>()!;
        Assert.False(aim.Enabled);
        Assert.Equal(new[] { "Spine1", "Neck" }, aim.Bones.Select(bone => bone.Name));
        Assert.Equal("Head", aim.AimTransform!.Name);
        Assert.Equal(new Vector3(0f, -1f, 0f), aim.Axis);
        Assert.Equal(CharacterSetup.aimIKClampWeight, aim.ClampWeight);
    }

    private CharacterSetup Create(BattleSettings? battle, Action<CharacterSetup> configure)
    {
        // Filled by the scene callback, which runs during Load below; it is null until then.
        CharacterSetup? setup = null;
        headless.World.Scenes.Register("Host", scene =>
        {
            scene.Container.Install(new CharacterSetupDataInstaller { setupData = HostFixture.SetupData() });
            if (battle is not null)
            {
                scene.Container.Bind(battle);
            }

            scene.CreateRoot("Manager").Add(new CharacterAssetManager());
            var node = scene.CreateRoot("Setup");
            // Keeps the setup asleep until the variants have been loaded; it is switched on at the
            // end of this method.
            node.SetActive(false);
            setup = node.Add(new CharacterSetup());
            configure(setup);
        });
        var manager = headless.World.Scenes.Load("Host")!.FindComponent<CharacterAssetManager>()!;
        Assert.NotNull(manager);
        // The database has to be in place before any variant is requested by its number.
        CharacterAssetManager.Initialize(HostFixture.Database());
        foreach (var variant in HostFixture.Variants)
        {
            CharacterAssetManager.LoadCharacterAssetID(Lirae, variant);
        }

        // Gives the requested loads two steps to complete before the setup wakes and needs them.
        headless.Step(2);
        setup!.Node.SetActive(true);
        headless.Step();
        return setup;
    }
}
