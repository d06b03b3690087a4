/*
 * Covers leaving the costume room when its one listed costume fails to appear. The test stores
 * costume 3, registers a bundle whose character is empty, waits for the room to finish loading and
 * then deactivates it. The number in Storage must be the same afterwards.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Frontend;

/// <summary>The wardrobe never saves a costume number the rest of the game could not load.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CostumeRoomSaveTests
{
    private const int Lirae = (int)CharacterSetupData.SetupCharacterID.Lirae;

    [Fact]
    public void WhenNoCostumeCouldBeShownLeavingKeepsTheStoredNumber()
    {
        using var save = new ScratchSave();
        save.Open();
        // A number other than the default-looking 0 or the room's -1, so an overwrite on leaving
        // would be noticed.
        Storage.SetCostumeNo(3);
        using var host = new HeadlessHost();
        var world = host.World;
        world.Container.Bind(new MessageInstaller.MessageDictionary(Array.Empty<MessageInstaller.MessageData>()));
        // The bundles are bound and registered before the asset manager and the room exist, since
        // loading looks them up by name.
        var bundles = world.Container.Bind(new AssetBundles(world));

        // Costume 3 is listed, but its bundle holds no model to show.
        bundles.Register(new AssetBundle("empty").Add("empty", _ => new CharacterBundle()));
        world.CreateNode("Assets").Add(new CharacterAssetManager());
        host.Step();
        CharacterAssetManager.Initialize(new CharacterAssetDatabase
        {
            assetDataGroupTable = new[]
            {
                new CharacterAssetDatabase.CharaAssetGroup
                {
                    characterID = Lirae,
                    assetDataTable = new[]
                    {
                        new CharacterAssetDatabase.AssetData { assetID = 3, assetBundleName = "empty", assetName = "empty" },
                    },
                },
            },
        });
        var room = world.CreateNode("Room");
        var manager = room.Add(new CostumeRoomManager
        {
            costumeData = new[] { new CostumeRoomManager.CostumeData(3, "COSTUME", null) },
            character_Showcase = room.AddChild("Showcase"),
        });
        // Loading spans several frames, so the host runs until it ends or five seconds have
        // passed.
        host.RunUntil(() => !manager.isLoading, maxSeconds: 5);
        // With no costume shown the index stays at -1, and this is the value that must not reach
        // the save.
        Assert.Equal(-1, manager.currentCostume);

        // Deactivating the node stands for leaving the room.
        room.SetActive(false);

        Assert.Equal(3, Storage.GetCostumeNo());
    }
}
