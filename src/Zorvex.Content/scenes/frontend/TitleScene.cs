namespace Zorvex.Content;

/// <summary>
/// The production title: the game's name on the left over the lobby's night sky, and on the right the top
/// menu, whose entries fold it away and open their sub-menus in its place. The controller fades the title in
/// and takes the road of the first choice.
/// </summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        scene.Container.Install(new SelectMenuInstaller());
        var canvas = Ui.ViewCanvas(scene, "TitleCanvas", sortingOrder: 5);
        TitleArt.Add(canvas, new Vector2(-250, 60), scale: 1f);
        Ui.Message(canvas, "Hint", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200, 40), new Vector2(0, 24)),
            "MENU_HINT", FrontLook.TextSmall, FrontLook.Muted);

        var menu = new RootUI.MainMenuController();
        var ui = new ProductionTitleSceneVRUI { mainMenuController = menu };
        var data = new MenuUIDataController
        {
            m_CharacterList = CollectionCast.Entries,
            reportMaxScoreTable = MenuStageMaxima.RatingX10,
            reportMaxSecretNum = MenuStageMaxima.Secrets,
            grooveMessageFor = percent => GrooveUI.ScoreToGrooveIntoText(percent) ?? string.Empty,
        };
        var menus = Ui.Rect(canvas, "Menus", r => r.Stretch());
        var buttons = new List<Button>();
        var audio = TitleController.Add(scene, canvas);
        var top = TitleTopMenu.Add(menus, ui, data, buttons);
        menu.mainMenuRoot = top.Panel;
        menu.selectMenu = top.AddSelectMenu();
        top.Panel.Add(menu);
        ui.menuRoot = top.Panel;

        TitleStoryMenu.Add(menus, ui, data, buttons, audio);
        TitleArcadeMenu.Add(menus, ui, buttons, audio);
        TitleExtraMenus.Add(menus, ui, data, buttons, audio);
        AddRecords(menus, ui, top);
        menus.Add(data);
        foreach (var sub in new Node?[] { ui.subMenuItems.reportSelect?.Node, ui.subMenuItems.arcadeSelect?.Node,
            ui.subMenuItems.trialDance?.Node, ui.subMenuItems.viewingShow?.Node })
        {
            sub?.SetActive(false);
        }

        canvas.Add(ui);
        canvas.Add(new MenuPointer { firstSelected = top.Buttons[0], onBack = ui.CloseCurrentMenu });

        FrontAudio.SoundButtons(scene);
    }

    /// <summary>
    /// The calorie records, opened from the top menu's records entry; the title's own keys and back serve the
    /// panel, so it keeps none of its own.
    /// </summary>
    private static void AddRecords(Node menus, ProductionTitleSceneVRUI ui, MenuColumn top)
    {
        var motion = top.Panel.GetComponent<MenuAnimationController>()!;
        var records = CalorieRecordsPanel.Add(menus, motion.IroIroOutAnimatorsPlay, ownKeys: false);

        // The title's own menu keys move between the cards; the panel's sideways keys would move twice.
        menus.World.DestroyImmediate(records.Node.GetComponent<SidewaysKeys>());
        if (records.Node.GetComponent<CanvasGroup>() is null)
        {
            records.Node.Add(new CanvasGroup());
        }
        ui.subMenuItems.calorie = records.Node;
    }
}
