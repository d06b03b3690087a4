/*
 * Builds the node tree of the result screen and wires it to one ResultSceneController. Build
 * creates that controller first, because the helpers bind its methods to their buttons, then
 * stores the returned nodes in its fields and adds it to the scene last. The report, trial and
 * arcade panels share one production root, while the arcade pointer screen, the exhibition monitor
 * and the on-air button hang directly on the canvas. Nearly all of these start inactive, so
 * nothing here decides which result is shown.
 */
namespace Zorvex.Content;

/// <summary>
/// The result scene: after a stage, a panel that unfolds with the rating, the secret targets and the calories,
/// its new-record marks and the way on; before an episode, only the "Go on air" button under the room's
/// monitor once the introduction has played. The room itself is the background scene.
/// </summary>
public static class ResultScene
{
    public static void Build(Scene scene)
    {
        scene.Container.Install(new ResultInstaller());
        AchievementList.Install(scene.World.Container);
        Ui.InstallMessages(scene);
        // Order 6 is above the room canvas's 4, so the panels are drawn over the room.
        var canvas = Ui.ViewCanvas(scene, "ResultCanvas", sortingOrder: 6);
        // The reparenting has to come before the anchor is added, since the next line puts it on
        // the canvas's new parent.
        canvas.SetParent(scene.CreateRoot("ResultView"));
        canvas.Parent!.Add(new PlayerRigAnchor());
        // Created unattached so that button callbacks can refer to it while the panels are built.
        // The container stays null when the common tree is not loaded or holds no such component.
        var controller = new ResultSceneController
        {
            fader = FrontScenes.Fader(scene),
            container = scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<DestroyOnRestartObjectsContainer>(),
            fallbackSetting = new ResultSceneController.Setting
            {
                narationWaitTime = 0.6f,
                monitorSe = ResultAudio.MonitorSound(scene),
                monitorSeWaitTime = ResultAudio.MonitorSoundDelay,
            },
        };

        controller.bgEffect = ResultGlow.Add(canvas);
        controller.mainResultMonitor = AddExhibitionMonitor(canvas);
        var production = Ui.Rect(canvas, "PointerUI_Production", r => r.Stretch());
        // Without registered battle settings the index becomes -1, which leaves the episode name
        // off the panel.
        var report = AddReportPanel(production, controller, scene.World.Container.TryResolve<BattleSettings>()?.stageIdx ?? -1);
        controller.reportResultPanel = report.Node;
        controller.trialDanceResultPanel = AddTrialPanel(production, controller);
        var arcade = AddArcadePanel(production, controller);
        controller.arcadeResultPanel = arcade.Panel;
        controller.arcadeBackButton = arcade.Back;
        controller.mornitorAnimator = arcade.Motion;
        // One pointer serves the whole production root, but its first selection is the report
        // panel's Next button. That field holds a node, so the Button has to be looked up on it.
        production.Add(new MenuPointer { firstSelected = report.nextStageButton?.GetComponent<Button>(), onBack = controller.ExitScene });
        controller.pointerUI_Arcade = AddArcadePointerUI(canvas, controller);
        production.Add(new ResultSceneVRUI());
        // The panels inside are inactive as well, so showing one takes two activations: this root
        // and the panel itself.
        production.SetActive(false);
        controller.pointerUI_Production = production;
        // The report's ResultUIController holds these same two badge nodes, so a replaced badge
        // must be changed in both places.
        controller.reportRateNewRecord = report.rateNewRecord;
        controller.reportSecretNewRecord = report.secretNewRecord;

        // Parented to the canvas and not to the production root, so it can appear while the result
        // panels stay hidden.
        var onAir = Ui.MessageButton(canvas, "NextStageButton", r => r.Place(new Vector2(0.5f, 0f),
            new Vector2(MenuColumn.ButtonWidth, MenuColumn.ButtonHeight), new Vector2(0, 3 * FrontLook.Grid),
            new Vector2(0.5f, 0f)),
            "RESULTMENU_ON_AIR", FrontLook.Amber);
        onAir.OnClick.AddListener(controller.StartNextReport);
        onAir.Node.Add(new MenuPointer { firstSelected = onAir });
        onAir.Node.SetActive(false);
        controller.nextstage_button = onAir.Node;

        AchievementToastPanel.Add(canvas);
        FrontAudio.SoundButtons(scene);
        var root = scene.CreateRoot("ResultScene");
        root.Add(new InGameSceneLoader());
        // Attached only now, when the fields set above are all filled in.
        root.Add(controller);
    }

    private static ResultUIController AddReportPanel(Node parent, ResultSceneController controller, int stageIdx)
    {
        var (root, body, motion) = ResultLayout.Panel(parent, "ReportResultPanel", "RESULTMENU_HEADING");
        // Indexes 0 to 3 map to message keys ending in 1 to 4, so stage 2 shows
        // RESULTMENU_EPISODE_3; other values get no subheading.
        if (stageIdx is >= 0 and < 4)
        {
            ResultLayout.Subheading(body, $"RESULTMENU_EPISODE_{stageIdx + 1}");
        }

        var rate = ResultLayout.Stat(body, "Rate", 0, "RESULTMENU_RATE");
        var secret = ResultLayout.Stat(body, "Secret", 1, "RESULTMENU_SECRET");
        var kcal = ResultLayout.Stat(body, "Calories", 2, "RESULTMENU_CALORIES");
        var title = ResultLayout.ColumnButton(body, "Title", 0, "RESULTMENU_TITLE", FrontLook.Paper, controller.ExitScene);
        var retry = ResultLayout.ColumnButton(body, "Retry", 1, "RESULTMENU_RETRY", FrontLook.Teal, controller.StartRetry);
        // Next takes the same row as Retry, so the two lie exactly on top of each other. Retry is
        // switched off below, and whoever shows it must hide Next.
        var next = ResultLayout.ColumnButton(body, "Next", 1, "RESULTMENU_NEXT", FrontLook.Amber, controller.StartNextDemo);
        retry.Node.SetActive(false);
        // The secret value's parent is its whole row, so switching off secretFoundObject hides
        // label, value and badge together.
        return root.Add(new ResultUIController
        {
            nextStageButton = next.Node,
            retryButton = retry.Node,
            secretFoundObject = secret.Node.Parent,
            highestRateText = rate,
            secretFoundText = secret,
            kcalText = kcal,
            rateNewRecord = ResultLayout.Badge(rate),
            secretNewRecord = ResultLayout.Badge(secret),
            resultMoniterAnimator = motion,
        });
    }

    /// <summary>
    /// Sets the controller's TrialRateNewRecord itself, so the caller only has to store the
    /// returned root. Unlike the report, Title and Retry sit on separate rows and are both active
    /// from the start, and Retry calls RestartRequest.
    /// </summary>
    private static Node AddTrialPanel(Node parent, ResultSceneController controller)
    {
        var (root, body, motion) = ResultLayout.Panel(parent, "TrialDanceResultPanel", "RESULTMENU_TRIAL_HEADING");
        var now = ResultLayout.Stat(body, "Now", 0, "RESULTMENU_THIS_DANCE");
        var best = ResultLayout.Stat(body, "Best", 1, "RESULTMENU_BEST");
        var kcal = ResultLayout.Stat(body, "Calories", 2, "RESULTMENU_CALORIES");
        controller.TrialRateNewRecord = ResultLayout.Badge(now);
        ResultLayout.ColumnButton(body, "Title", 0, "RESULTMENU_TITLE", FrontLook.Paper, controller.ExitScene);
        ResultLayout.ColumnButton(body, "Retry", 1, "RESULTMENU_RETRY", FrontLook.Teal, controller.RestartRequest);
        root.Add(new ResultUIControllerForTrialDance
        {
            nowRateText = now,
            bestRateText = best,
            kcalText = kcal,
            resultMoniterAnimator = motion,
        });
        return root;
    }

    /// <summary>An arcade machine's result: the rating monitor and the way back to its title.</summary>
    private static Node AddArcadePointerUI(Node canvas, ResultSceneController controller)
    {
        var root = Ui.Rect(canvas, "PointerUI_Arcade", r => r.Stretch());
        AddMonitor(root, "Monitor", new Vector2(0, 60));
        var back = Ui.MessageButton(root, "Back", r => r.Place(new Vector2(0.5f, 0f),
            new Vector2(MenuColumn.ButtonWidth, MenuColumn.ButtonHeight), new Vector2(0, 12 * FrontLook.Grid),
            new Vector2(0.5f, 0f)), "RESULTMENU_TITLE", FrontLook.Paper);
        back.OnClick.AddListener(controller.ExitScene);
        root.Add(new MenuPointer { firstSelected = back, onBack = controller.ExitScene });
        root.SetActive(false);
        return root;
    }

    /// <summary>A dark screen that shows the local player's rating in lit digits and its groove label.</summary>
    private static ResultMonitor AddMonitor(Node parent, string name, Vector2 position)
    {
        // The screen node is both the home of the ResultMonitor and its uiRoot; the digits are not
        // built here but come from the content template.
        var screen = Ui.Panel(parent, name, r => r.Place(new Vector2(0.5f), new Vector2(560, 248), position), FrontLook.Ink,
            radius: 2 * FrontLook.Grid).Node;
        return screen.Add(new ResultMonitor { uiRoot = screen, content = ResultMonitorContent.Template });
    }

    /// <summary>The exhibition's big rating monitor, with its stay-tuned banner growing in after a while.</summary>
    private static ResultMonitor AddExhibitionMonitor(Node canvas)
    {
        var monitor = AddMonitor(canvas, "MainResultMonitor", new Vector2(0, 40));
        var banner = Ui.Panel(monitor.Node, "StayTuned", r => r.Place(new Vector2(0.5f, 0f), new Vector2(400, 56),
            new Vector2(0, -40)), FrontLook.Magenta, radius: FrontLook.ButtonRadius).Node;
        Ui.Message(banner, "Text", r => r.Stretch(FrontLook.Grid / 2), "RESULTMENU_STAY_TUNED", FrontLook.TextBody);
        // Zero width and height keep the banner invisible although its node is active; it appears
        // only once its scale is raised.
        banner.LocalScale = new Vector3(0f, 0f, 1f);
        monitor.stayTunedPanel = banner;
        monitor.Node.SetActive(false);
        return monitor;
    }

    /// <summary>
    /// Returns the button's node and the animator along with the panel, because the controller
    /// keeps all three in separate fields.
    /// </summary>
    private static (Node Panel, Node Back, Animator Motion) AddArcadePanel(Node parent, ResultSceneController controller)
    {
        var (root, body, motion) = ResultLayout.Panel(parent, "ArcadeResultPanel", "RESULTMENU_ARCADE_HEADING");
        root.Add(new ResultUIController { resultMoniterAnimator = motion });
        // Shifted left by half a button width, 140 units: the 560-wide screen then spans -420 to
        // 140 in a panel reaching from -500 to 500, which leaves the right side to the button
        // column.
        AddMonitor(body, "Monitor", new Vector2(-ResultLayout.ButtonWidth / 2f, -24));
        var back = ResultLayout.ColumnButton(body, "Back", 0, "RESULTMENU_TITLE", FrontLook.Paper, controller.ExitScene);
        // Starts hidden even when the panel is shown, so it has to be activated separately through
        // arcadeBackButton.
        back.Node.SetActive(false);
        return (root, back.Node, motion);
    }
}
