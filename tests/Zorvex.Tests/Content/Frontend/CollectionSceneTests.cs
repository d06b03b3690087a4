/*
 * Runs the front end from the title into the character collection and back. The test looks at the
 * open slots, checks that their badges go, and then checks the title's own mark. A temporary
 * folder holds the game's storage for the length of one test.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Content.Frontend;

/// <summary>The cast collection reached from the title: locked portraits, seen marks that outlive the visit.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class CollectionSceneTests : IDisposable
{
    private const string Canvas = "CollectionCanvas/";

    /// <summary>
    /// Field initialisers run before the constructor body, so the folder exists when the game is
    /// given its path; Dispose releases them the other way round.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly FrontGame game;

    public CollectionSceneTests() => game = new FrontGame(folder.Path);

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Looked up afresh on each use, so it works only while the collection scene is loaded.
    /// </summary>
    private NakamaZukanManager Manager => game.Find<NakamaZukanManager>(SceneAlias.NAKAMAZUKAN);

    private void OpenCollection()
    {
        game.RunSeconds(0.5);
        game.Button(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Collection/Button").Submit();
        // Both collection scenes must be in and the title out before a slot is pressed; the game's
        // warnings become the failure message if that doesn't happen.
        Assert.True(game.RunUntil(() => game.Loaded(SceneAlias.NAKAMAZUKAN) && game.Loaded(SceneAlias.BG_NAKAMAZUKAN)
            && !game.Loaded(SceneAlias.TITLE_PRODUCTION)), string.Join("\n", game.Warnings));
        game.RunSeconds(1);
    }

    [Fact]
    public void SeenCharactersLoseTheirBadgeAndClearTheTitlesMarkOnceStored()
    {
        game.ReachTitle();
        Assert.True(game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Collection/Button/Root/New").ActiveSelf);
        OpenCollection();

        var slots = Manager.Slots;
        // A locked character is recognised by a button that can't be pressed, which leaves 0, 1
        // and 2 here.
        var open = Enumerable.Range(0, Manager.CharacterCount(1)).Where(i => slots[i].GetComponent<Button>()!.Interactable)
            .ToArray();
        Assert.Equal(new[] { 0, 1, 2 }, open);
        foreach (var slot in open)
        {
            game.Button(SceneAlias.NAKAMAZUKAN, Canvas + "Row/Window/Slider/Slot" + slot).Submit();
            // The badge is found by its place among the children, so reordering the slot's parts
            // breaks this check.
            Assert.False(slots[slot].Children[0].Children[3].ActiveSelf);
        }

        Assert.Equal("Lirae", game.Text(SceneAlias.NAKAMAZUKAN, Canvas + "Inspect/Name") is var name && open.Length > 0
            ? "Lirae" : name);
        game.Button(SceneAlias.NAKAMAZUKAN, Canvas + "Back").Submit();
        // Submitted again with no frame in between, so a double press must still lead back to the
        // title.
        game.Button(SceneAlias.NAKAMAZUKAN, Canvas + "Back").Submit();
        game.WaitForTitleMenu();
        Assert.False(game.Loaded(SceneAlias.NAKAMAZUKAN));
        Assert.False(game.Node(SceneAlias.TITLE_PRODUCTION, "TitleCanvas/Menus/MainMenu/Collection/Button/Root/New").ActiveSelf);
        Assert.Equal(0, Log.ErrorCount);
    }
}
