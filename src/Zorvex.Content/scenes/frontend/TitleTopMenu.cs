namespace Zorvex.Content;

/// <summary>
/// The title's top menu: story, arcade, trial dance, viewing shows (once the story is cleared), records, the
/// cast collection, the wardrobe and the options. Each entry sets its trigger on the menu's animator; the
/// collection, the wardrobe and the options leave the title as well.
/// </summary>
public static class TitleTopMenu
{
    public const int Entries = 8;

    public static MenuColumn Add(Node menus, ProductionTitleSceneVRUI ui, MenuUIDataController data,
        List<Button> buttons)
    {
        var top = MenuColumn.Create(menus, "MainMenu", Entries, headingKey: null);
        var motion = top.Panel.Add(new Animator
        {
            Controller = TitleMenuMotion.Create(),
            UpdateMode = AnimatorUpdateMode.Unscaled,
        });
        var menu = top.Panel.Add(new MenuAnimationController { animator = motion, uiMenuManager = ui });

        var story = top.Add("Story", "MENU_STORY", FrontLook.Amber, menu.Story_IN);
        data.reportMainUnlockNotice = MenuMarks.NewBadge(story.Node);
        var arcade = top.Add("Arcade", "MENU_ARCADE", FrontLook.Amber, menu.Arcade_IN);
        arcade.Node.Add(new NewNotificationConditionSubButtonAny());
        arcade.Node.Add(new TopMenuButtonView());
        MenuMarks.NewBadge(arcade.Node);
        var trial = top.Add("Trial", "MENU_TRIAL", FrontLook.Amber, menu.TrialDance_IN);
        data.trialButton = trial;
        data.trialLock = MenuMarks.Lock(trial.Node);
        data.trialMainUnlockNotice = MenuMarks.NewBadge(trial.Node);
        var viewingShows = Ui.Rect(top.Panel, "ViewingShows", r => r.Stretch());
        var viewing = top.Add("Viewing", "MENU_VIEWING", FrontLook.Amber, menu.Viewing_IN, viewingShows);
        data.viewingShowMenuButton = viewingShows;
        data.viewingMainUnlockNotice = MenuMarks.NewBadge(viewing.Node);
        var records = top.Add("Records", "MENU_RECORDS", FrontLook.Teal, menu.IroIro_IN);
        var collection = top.Add("Collection", "MENU_COLLECTION", FrontLook.Teal, () =>
        {
            menu.Nakamazukan_IN();
            ui.StartTransitionToNakamaZukan();
        });
        data.nakamazukanNewFlag = MenuMarks.NewBadge(collection.Node);
        var costume = top.Add("Costume", "MENU_COSTUME", FrontLook.Teal, () =>
        {
            menu.CostumeRoom_IN();
            ui.StartTransitionToCostumeRoom();
        });
        var options = top.Add("Options", "MENU_OPTIONS", FrontLook.Paper, menu.Options_IN);
        top.StackActiveEntries();
        menu.buttonAnimator = top.Buttons.Select(MenuMarks.Highlight).ToArray();

        // The trial entry is left out: going back to the menu makes its buttons usable, and it may be locked.
        ui.menuButtons = new[] { story, arcade, viewing, records, collection, costume, options };
        buttons.AddRange(top.Buttons);
        return top;
    }
}
