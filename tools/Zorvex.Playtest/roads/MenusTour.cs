/*
 * Builds the ordered list of stops that MenusRoad hands to its player together with a shared
 * MenusWalk. For appends the stops one after another, directly through Click or through Sub and
 * Room, which cover the repeated patterns of entering a menu or a scene. The conditions are
 * closures over paths and scene names, so building the list touches no scene; each looks its scene
 * and node up again whenever it is called with a world. Order matters, because a stop's control is
 * only on screen in the state that the stops before it left behind.
 */
namespace Zorvex.Playtest;

/// <summary>
/// The menus road's itinerary: each stop is a control to click in a scene and what must be true once the click
/// has been taken. The road walks it in order and is done when the last stop is reached.
/// </summary>
public static class MenusTour
{
    private const string Title = "TitleCanvas/Menus/";
    private const string Options = "OptionCanvas/";
    private const string Collection = "CollectionCanvas/";
    private const string Wardrobe = "CostumeCanvas/";

    public sealed record Stop(string Scene, string Path, Func<World, bool> Reached, string What);

    public static IReadOnlyList<Stop> For(bool completed)
    {
        var stops = new List<Stop>();
        Sub(stops, "Story", "ReportSelect", "ReportSelect/Back", "the story menu");
        // The stops above have already left the story menu, so this branch opens it a second time
        // to reach hard mode. Every detour in it ends at TopMenuBack, which leaves the arcade
        // stops below the same starting point with or without a finished save.
        if (completed)
        {
            stops.Add(Click(Title + "MainMenu/Story/Button", Shown(Title + "ReportSelect"), "the story menu again"));
            stops.Add(Click(Title + "ReportSelect/HardMode/Button", Shown(Title + "HardReportSelect"), "hard mode"));
            stops.Add(Click(Title + "HardReportSelect/Back/Button", Hidden(Title + "HardReportSelect"), "out of hard mode"));
            stops.Add(Click(Title + "ReportSelect/Back/Button", TopMenuBack, "back from the story"));
            Sub(stops, "Trial", "TrialDance", "TrialDance/Back", "the trial dance");
            Sub(stops, "ViewingShows/Viewing", "ViewingShow", "ViewingShow/Back", "the viewing shows");
        }

        stops.Add(Click(Title + "MainMenu/Arcade/Button", Shown(Title + "ArcadeSelect"), "the arcade menu"));
        stops.Add(Click(Title + "ArcadeSelect/Arcade/Button", Shown(Title + "ArcadeCharacters"), "arcade characters"));
        // Clicked with the arcade characters still showing, since no stop goes back in between;
        // both buttons belong to ArcadeSelect.
        stops.Add(Click(Title + "ArcadeSelect/Koyu/Button", Shown(Title + "KoyuCharacters"), "guest-show characters"));
        stops.Add(Click(Title + "KoyuCharacters/Amber/Button", Shown("TitleCanvas/KoyuLanguageDialog"), "the language question"));
        stops.Add(Click("TitleCanvas/KoyuLanguageDialog/Dialog/No", Hidden("TitleCanvas/KoyuLanguageDialog"), "its answer"));
        // The same Back button is clicked twice in a row: first to put the characters away, then
        // to leave the arcade menu, so the two stops need different conditions.
        stops.Add(Click(Title + "ArcadeSelect/Back/Button", Hidden(Title + "KoyuCharacters"), "out of the characters"));
        stops.Add(Click(Title + "ArcadeSelect/Back/Button", TopMenuBack, "back from the arcade"));
        stops.Add(Click(Title + "MainMenu/Records/Button", Shown(Title + "CalorieMenu"), "the calorie records"));
        stops.Add(Click(Title + "CalorieMenu/User2/ResetButton", RecordsQuestion(true), "the wipe question"));
        stops.Add(Click(Title + "CalorieResetDialog/Panel/Box/No", RecordsQuestion(false), "its answer"));
        stops.Add(Click(Title + "CalorieMenu/Close", TopMenuBack, "back from the records"));

        Room(stops, "Collection", SceneAlias.NAKAMAZUKAN, "the collection");
        // Kind1 comes last, so the Slot0 click below follows it. The condition is constantly true:
        // these stops ask for the click and check no effect.
        foreach (var kind in new[] { 2, 3, 4, 1 })
        {
            stops.Add(Click(Collection + "Kinds/Kind" + kind, SceneAlias.NAKAMAZUKAN, _ => true, "kind " + kind));
        }

        stops.Add(Click(Collection + "Row/Window/Slider/Slot0", SceneAlias.NAKAMAZUKAN,
            Shown(SceneAlias.NAKAMAZUKAN, Collection + "Inspect"), "a character card"));
        stops.Add(Click(Collection + "Back", SceneAlias.NAKAMAZUKAN, TitleUp, "back from the collection"));

        Room(stops, "Costume", SceneAlias.COSTUMEROOM, "the wardrobe");
        stops.Add(Click(Wardrobe + "Row/Window/Slider/Costume1", SceneAlias.COSTUMEROOM, _ => true, "a costume"));
        stops.Add(Click(Wardrobe + "Back", SceneAlias.COSTUMEROOM, TitleUp, "back from the wardrobe"));

        Room(stops, "Options", SceneAlias.OPTION, "the options");
        stops.Add(Click(Options + "Root/Bottom/Reset", SceneAlias.OPTION, DialogOpen(true), "the reset question"));
        stops.Add(Click(Options + "Confirmation/Dialog/No", SceneAlias.OPTION, DialogOpen(false), "its answer"));
        stops.Add(Click(Options + "Root/Bottom/Calibration", SceneAlias.OPTION, DialogOpen(true), "the calibration question"));
        stops.Add(Click(Options + "Confirmation/Dialog/No", SceneAlias.OPTION, DialogOpen(false), "its answer"));
        stops.Add(Click(Options + "Root/Bottom/Credits", SceneAlias.OPTION, Shown(SceneAlias.OPTION, Options + "License"),
            "the credits"));
        stops.Add(Click(Options + "License", SceneAlias.OPTION, Hidden(SceneAlias.OPTION, Options + "License"), "out of them"));
        stops.Add(Click(Options + "Root/Bottom/Back", SceneAlias.OPTION, TitleUp, "back from the options"));
        return stops;
    }

    /// <summary>
    /// The back path names its own menu and only gets "/Button" added: "TrialDance/Back" becomes
    /// "TitleCanvas/Menus/TrialDance/Back/Button".
    /// </summary>
    private static void Sub(List<Stop> stops, string entry, string menu, string back, string what)
    {
        stops.Add(Click(Title + "MainMenu/" + entry + "/Button", Shown(Title + menu), what));
        stops.Add(Click(Title + back + "/Button", TopMenuBack, "back from " + what));
    }

    /// <summary>
    /// Holds only once the room is loaded and the title is gone, so frames in which both are loaded
    /// do not count as arrival.
    /// </summary>
    private static void Room(List<Stop> stops, string entry, string scene, string what) =>
        stops.Add(Click(Title + "MainMenu/" + entry + "/Button", w => w.Scenes.IsLoadedScene(scene)
            && !w.Scenes.IsLoadedScene(SceneAlias.TITLE_PRODUCTION), what));

    private static Stop Click(string path, Func<World, bool> reached, string what) =>
        new(SceneAlias.TITLE_PRODUCTION, path, reached, what);

    private static Stop Click(string path, string scene, Func<World, bool> reached, string what) =>
        new(scene, path, reached, what);

    private static Func<World, bool> Shown(string path) => Shown(SceneAlias.TITLE_PRODUCTION, path);

    /// <summary>
    /// A scene that is not loaded or a path that is not found yields null, which counts as not
    /// shown.
    /// </summary>
    private static Func<World, bool> Shown(string scene, string path) =>
        world => world.Scenes.Get(scene)?.Find(path)?.ActiveInHierarchy == true;

    private static Func<World, bool> Hidden(string path) => Hidden(SceneAlias.TITLE_PRODUCTION, path);

    /// <summary>
    /// The exact opposite of Shown, so a missing scene or node counts as hidden too. It tells
    /// something only after the node has been seen: each Hidden stop in the tour follows a Shown
    /// stop for the same path.
    /// </summary>
    private static Func<World, bool> Hidden(string scene, string path) =>
        world => world.Scenes.Get(scene)?.Find(path)?.ActiveInHierarchy != true;

    /// <summary>
    /// An empty menu stack is not enough: the root must be the current menu and the menu animation
    /// at rest, or the next click could land while the menus still move.
    /// </summary>
    private static bool TopMenuBack(World world) =>
        world.Scenes.Get(SceneAlias.TITLE_PRODUCTION)?.FindComponent<ProductionTitleSceneVRUI>() is { StackDepth: 0 } ui
        && ui.currentMenu == ui.menuRoot
        && world.Scenes.Get(SceneAlias.TITLE_PRODUCTION)!.FindComponent<MenuAnimationController>()?.IsResting == true;

    /// <summary>
    /// With the title in its select menu but the options scene still loaded, the count is 1 and the
    /// stop is not yet reached.
    /// </summary>
    private static bool TitleUp(World world) =>
        world.Scenes.Get(SceneAlias.TITLE_PRODUCTION)?.FindComponent<TitleSceneController>() is { isInSelectMenu: true }
        && world.Scenes.Loaded.Count(s => s.Name is SceneAlias.OPTION or SceneAlias.NAKAMAZUKAN or SceneAlias.COSTUMEROOM) == 0;

    /// <summary>
    /// Unlike Hidden, a missing dialog satisfies neither value, because null equals neither true
    /// nor false; even the closed state needs the dialog to be found.
    /// </summary>
    private static Func<World, bool> RecordsQuestion(bool open) => world =>
        world.Scenes.Get(SceneAlias.TITLE_PRODUCTION)?.Find(Title + "CalorieResetDialog")?.GetComponent<ConfirmationDialog>()
            ?.IsOpen == open;

    private static Func<World, bool> DialogOpen(bool open) =>
        world => world.Scenes.Get(SceneAlias.OPTION)?.FindComponent<MainmenuOptions>()?.IsConfirmationOpen == open;
}
