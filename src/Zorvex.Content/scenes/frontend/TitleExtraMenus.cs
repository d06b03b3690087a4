/*
 * Builds two sub-menu columns and registers each in three places: its select menu in
 * ui.subMenuItems, its marks and entries in the data controller, and its buttons in the shared
 * list. Start entries go through audio.Voiced, so the title call plays before the report starts.
 * Both columns are left active here; TitleScene.Build hides them after all menus exist.
 */
namespace Zorvex.Content;

/// <summary>
/// The menus that open once the story is cleared: the trial dance, one long dance with its best rating, and
/// the viewing shows, each episode played as a show to watch.
/// </summary>
public static class TitleExtraMenus
{
    private const int EpisodeCount = 4;

    public static void Add(Node menus, ProductionTitleSceneVRUI ui, MenuUIDataController data, List<Button> buttons,
        RootUI.MainMenuAudioController audio)
    {
        var trial = MenuColumn.Create(menus, "TrialDance", entries: 2, headingKey: "MENU_TRIAL");
        var dance = trial.Add("Dance", "MENU_TRIAL_DANCE", FrontLook.Amber,
            audio.Voiced(() => ui.StartReport(ProductionTitleSceneVRUI.reportIndex_TrialDance)));
        var marks = MenuMarks.AddRecords(dance);
        // AddRecords makes a rating and a secrets mark, but only the rating is handed to the data
        // controller for this dance, so the secrets label is hidden.
        marks.Secrets.Node.SetActive(false);
        data.trialScoreRoot = marks.Rate.Node;
        data.trialHighestRate = new Label?[] { marks.Rate };
        data.trialComplete = new Node?[] { marks.RateComplete };
        data.trialButtons = new[] { dance.Node };
        data.trialUnlockNotice = new Node?[] { MenuMarks.NewBadge(dance.Node) };
        // The menu is looked up when the button is pressed, not now: subMenuItems.trialDance is
        // only assigned below, once the column is stacked.
        trial.Add("Back", "MENU_BACK", FrontLook.Paper, () => ui.subMenuItems.trialDance?.Close());
        trial.StackActiveEntries();
        ui.subMenuItems.trialDance = trial.AddSelectMenu();
        ui.subMenuItems.trialDance.closeStepTime = 0.03f;
        buttons.AddRange(trial.Buttons);

        var viewing = MenuColumn.Create(menus, "ViewingShow", entries: EpisodeCount + 1, headingKey: "MENU_VIEWING");
        var shows = new List<Node>();
        var notices = new List<Node?>();
        for (var episode = 1; episode <= EpisodeCount; episode++)
        {
            // A copy for each pass, because the closure would otherwise share the loop variable,
            // which ends at 5. Episode 1 starts report 0 and episode 4 report 3.
            var stage = episode - 1;
            var show = viewing.Add("Episode" + episode, "MENU_EPISODE_" + episode, FrontLook.Teal,
                audio.Voiced(() => ui.StartReport(stage)));
            shows.Add(show.Node);
            notices.Add(MenuMarks.NewBadge(show.Node));
        }

        viewing.Add("Back", "MENU_BACK", FrontLook.Paper, () => ui.subMenuItems.viewingShow?.Close());
        viewing.StackActiveEntries();
        data.viewingButtons = shows.ToArray();
        data.viewingUnlockNotice = notices.ToArray();
        ui.subMenuItems.viewingShow = viewing.AddSelectMenu();
        ui.subMenuItems.viewingShow.closeStepTime = 0.03f;
        buttons.AddRange(viewing.Buttons);
    }
}
