/*
 * Builds the normal and the hard episode columns and links them through a
 * HardReportMenuController. Add fills the normal column, passes its marks to the data controller,
 * then calls AddHardMenu, whose menu and close button the link needs. The hard column keeps its
 * marks in its own HardReportMenuView. Two ways of counting meet here: episodes run from 1 to 4,
 * reports from 0 to 3.
 */
namespace Zorvex.Content;

/// <summary>
/// The story menu: the tutorial and the episodes the save has reached, each with its best rating and secrets,
/// and once the story is cleared the way into hard mode, whose list of episodes takes this one's place.
/// </summary>
public static class TitleStoryMenu
{
    private const int EpisodeCount = 4;

    public static void Add(Node menus, ProductionTitleSceneVRUI ui, MenuUIDataController data, List<Button> buttons,
        RootUI.MainMenuAudioController audio)
    {
        var reports = MenuColumn.Create(menus, "ReportSelect", entries: EpisodeCount + 3, headingKey: "MENU_STORY");
        var entries = new List<Node> { reports.Add("Tutorial", "MENU_TUTORIAL", FrontLook.Amber, audio.Voiced(ui.StartTutorial)).Node };
        // These four arrays are indexed by episode and keep slot 0 null, since the tutorial, entry
        // 0 of the list, has no records. Notices are indexed by stage instead: episode 2 fills
        // rates[2] but notices[1].
        var rates = new Label?[EpisodeCount + 1];
        var rateDone = new Node?[EpisodeCount + 1];
        var secrets = new Label?[EpisodeCount + 1];
        var secretsDone = new Node?[EpisodeCount + 1];
        var notices = new Node?[EpisodeCount + 1];
        for (var episode = 1; episode <= EpisodeCount; episode++)
        {
            var stage = episode - 1;
            var button = reports.Add("Episode" + episode, "MENU_EPISODE_" + episode, FrontLook.Teal,
                audio.Voiced(() => ui.StartReport(stage)));
            var marks = MenuMarks.AddRecords(button);
            (rates[episode], rateDone[episode], secrets[episode], secretsDone[episode]) =
                (marks.Rate, marks.RateComplete, marks.Secrets, marks.SecretsComplete);
            notices[stage] = MenuMarks.NewBadge(button.Node);
            entries.Add(button.Node);
        }

        // The entry's own action is empty; the HardModeButton added to its parent below is what
        // the HardReportMenuController receives.
        var hardEntry = reports.Add("HardMode", "MENU_HARD_MODE", FrontLook.Magenta, static () => { });
        var back = reports.Add("Back", "MENU_BACK", FrontLook.Paper, () => ui.subMenuItems.reportSelect?.Close());
        reports.StackActiveEntries();

        // The data controller gets the parent of each button's node, not the node itself, with the
        // tutorial first.
        data.reportButtons = entries.Select(e => e.Parent!).ToArray();
        // Dropping the tutorial puts episode 1 at index 0, in step with its badge in notices[0].
        data.reportButtonsForNewFlagCheck = data.reportButtons.Skip(1).ToArray();
        // The array was made with five slots and only the first four are filled, so the empty last
        // one is cut off.
        data.reportUnlockNotice = notices.Take(EpisodeCount).ToArray();
        (data.reportHighestRate, data.reportHighestScoreComplete) = (rates, rateDone);
        (data.reportSecretFound, data.reportSecretFoundComplete) = (secrets, secretsDone);
        ui.subMenuItems.reportSelect = reports.AddSelectMenu();
        ui.subMenuItems.reportSelect.closeStepTime = 0.03f;

        var hardButton = hardEntry.Node.Parent!.Add(new HardModeButton());
        var hard = AddHardMenu(menus, ui, buttons, audio);
        reports.Panel.Add(new HardReportMenuController
        {
            hardModeButton = hardButton,
            hardMenuCloseButton = hard.Close,
            normalReportSelectRoot = ui.subMenuItems.reportSelect,
            hardReportSelectRoot = hard.Menu,
        });
        buttons.AddRange(reports.Buttons);
        _ = back;
    }

    private static (SelectMenu Menu, Button Close) AddHardMenu(Node menus, ProductionTitleSceneVRUI ui,
        List<Button> buttons, RootUI.MainMenuAudioController audio)
    {
        var hard = MenuColumn.Create(menus, "HardReportSelect", entries: EpisodeCount + 1, headingKey: "MENU_HARD_MODE");
        var view = new HardReportMenuView();
        for (var episode = 1; episode <= EpisodeCount; episode++)
        {
            var stage = episode - 1;
            var button = hard.Add("Episode" + episode, "MENU_EPISODE_" + episode, FrontLook.Magenta,
                audio.Voiced(() => ui.StartReport(stage)));
            var marks = MenuMarks.AddRecords(button);
            // Unlike the normal column, the hard view is indexed by stage, so episode 1 goes to
            // slot 0. Its arrays must already exist with at least four slots.
            view.viewingRateTexts[stage] = marks.Rate;
            view.viewingCompleteImages[stage] = marks.RateComplete;
            view.secretTexts[stage] = marks.Secrets;
            view.secretCompleteImages[stage] = marks.SecretsComplete;
        }

        var close = hard.Add("Back", "MENU_BACK", FrontLook.Paper, static () => { });
        hard.Panel.Add(view);
        buttons.AddRange(hard.Buttons);
        hard.StackActiveEntries();
        // Hidden here because TitleScene.Build hides only the menus it finds in ui.subMenuItems,
        // and this one is not stored there.
        hard.Panel.SetActive(false);
        var menu = hard.AddSelectMenu();
        menu.closeStepTime = 0.03f;
        return (menu, close);
    }
}
