/*
 * Picks a costume in the wardrobe, leaves, and starts a second game on the same folder to see that
 * the choice comes back. The choice is checked in the room's manager and in storage, before and
 * after the restart.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The wardrobe reached from the title: the choice is shown, saved on leaving and kept after a restart.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CostumeRoomTests : IDisposable
{
    private const string Canvas = "CostumeCanvas/";

    private readonly TempFolder folder = new();
    /// <summary>
    /// Not readonly, because the test swaps in a second game halfway; Dispose then releases
    /// whichever is current.
    /// </summary>
    private FrontGame game;

    public CostumeRoomTests() => game = new FrontGame(folder.Path);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    private CostumeRoomManager Manager => game.Find<CostumeRoomManager>(SceneAlias.COSTUMEROOM);

    private void OpenWardrobe()
    {
        game.RunSeconds(0.5);
        game.Button(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Costume/Button").Submit();
        // The order of the conditions matters: the manager is looked up only once its scene is
        // loaded, and its own loading must finish before a costume is pressed.
        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.COSTUMEROOM) && !game.Loaded(SceneAlias.TITLE_PRODUCTION)
            && !Manager.isLoading, 20), string.Join("\n", game.Warnings));
        game.RunSeconds(0.5);
    }

    [Fact]
    public void TheChosenCostumeIsSavedOnLeavingAndStillChosenAfterARestart()
    {
        game.ReachTitle();
        OpenWardrobe();
        Assert.Equal(0, Manager.currentCostume);
        Assert.Equal("No. 001", game.Text(SceneAlias.COSTUMEROOM, Canvas + "Detail/Number"));

        game.Button(SceneAlias.COSTUMEROOM, Canvas + "Row/Window/Slider/Costume2").Submit();
        Assert.Equal(2, Manager.currentCostume);
        // Costumes count from zero but are shown from one, so costume 2 of five reads 003/005.
        Assert.Equal("003/005", game.Text(SceneAlias.COSTUMEROOM, Canvas + "Detail/Rate"));
        game.Button(SceneAlias.COSTUMEROOM, Canvas + "Back").Submit();
        game.WaitForTitleMenu();
        Assert.Equal(2, Storage.GetCostumeNo());

        // The first game is closed before the second opens the same folder, so the two never use
        // it at once.
        game.Dispose();
        game = new FrontGame(folder.Path);
        game.ReachTitle();
        // Checked before the wardrobe opens, so the room itself can't have set the value.
        Assert.Equal(2, Storage.GetCostumeNo());
        OpenWardrobe();
        Assert.Equal(2, Manager.currentCostume);
        Assert.Equal(0, Log.ErrorCount);
    }
}
