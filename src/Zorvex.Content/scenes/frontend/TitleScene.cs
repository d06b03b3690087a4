namespace Zorvex.Content;

/// <summary>
/// The production title: the game's name on the left over the lobby's night sky, and on the right the top menu,
/// whose Story entry opens the list of story reports the save has reached. The controller fades the title in
/// and takes the road of the first choice.
/// </summary>
public static class TitleScene
{
    private const int EpisodeCount = 4;

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        var canvas = Ui.ViewCanvas(scene, "TitleCanvas", sortingOrder: 5);
        TitleArt.Add(canvas, new Vector2(-250, 60), scale: 1f);
        Ui.Message(canvas, "Hint", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200, 40), new Vector2(0, 24)),
            "MENU_HINT", FrontLook.TextSmall, FrontLook.Muted);

        var menu = new RootUI.MainMenuController();
        var ui = new ProductionTitleSceneVRUI { mainMenuController = menu };
        var top = MenuColumn.Create(canvas, "MainMenu", entries: 4, headingKey: null);
        var story = top.Add("Story", "MENU_STORY", FrontLook.Amber, ui.OpenReportSelectMenu);
        top.Add("Collection", "MENU_COLLECTION", FrontLook.Teal, ui.StartTransitionToNakamaZukan);
        top.Add("Costume", "MENU_COSTUME", FrontLook.Teal, ui.StartTransitionToCostumeRoom);
        top.Add("Options", "MENU_OPTIONS", FrontLook.Paper, ui.OpenOptionsMenu);
        menu.mainMenuRoot = top.Panel;
        menu.selectMenu = top.AddSelectMenu();
        top.Panel.Add(menu);

        var reports = AddReportMenu(canvas, ui);
        ui.menuRoot = top.Panel;
        ui.reportSelect = reports.AddSelectMenu();

        // The list is hidden the moment the player goes back, so its entries fold at once.
        ui.reportSelect.closeStepTime = 0f;
        canvas.Add(ui);
        canvas.Add(new MenuPointer { firstSelected = story, onBack = ui.ReturnToPreviousMenu });

        // Apart from the menus, which are gone the moment a choice is taken, so the click is heard out.
        scene.CreateRoot("MenuSounds").Add(new MenuSounds
        {
            buttons = top.Buttons.Concat(reports.Buttons).ToArray(),
            click = FrontAudio.Click,
            output = FrontAudio.Group(scene.World, AudioMixer.SoundGroup),
        });
        scene.CreateRoot("TitleMusic").Add(new TitleMusic
        {
            intro = FrontAudio.Intro,
            loop = FrontAudio.Loop,
            output = FrontAudio.Group(scene.World, AudioMixer.BgmGroup),
        });

        var controller = scene.CreateRoot("TitleScene");
        controller.Add(new InGameSceneLoader());
        controller.Add(new TitleBackgroundSceneLoader());
        controller.Add(new TitleSceneController { fader = FrontScenes.Fader(scene), ui = canvas });
    }

    /// <summary>The tutorial, the four episodes (shown as the save reaches them) and the way back.</summary>
    private static MenuColumn AddReportMenu(Node canvas, ProductionTitleSceneVRUI ui)
    {
        var reports = MenuColumn.Create(canvas, "ReportSelect", entries: EpisodeCount + 2, headingKey: "MENU_STORY");
        var entries = new List<Node> { reports.Add("Tutorial", "MENU_TUTORIAL", FrontLook.Amber, ui.StartTutorial).Node.Parent! };
        for (var episode = 1; episode <= EpisodeCount; episode++)
        {
            var stage = episode - 1;
            var button = reports.Add("Episode" + episode, "MENU_EPISODE_" + episode, FrontLook.Teal,
                () => ui.StartReport(stage));
            entries.Add(button.Node.Parent!);
        }

        reports.Add("Back", "MENU_BACK", FrontLook.Paper, ui.ReturnToPreviousMenu);
        reports.Panel.Add(new MenuUIDataController { reportButtons = entries.ToArray() });
        reports.StackActiveEntries();
        return reports;
    }
}
