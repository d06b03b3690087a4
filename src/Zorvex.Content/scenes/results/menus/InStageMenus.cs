namespace Zorvex.Content;

/// <summary>
/// The menu layer a stage carries: a grey veil, the pause menu (resume, retry, settings, back to the title,
/// each leaving question asked once more), the settings panel, the game-over panel that gives way to the
/// continue menu and, in the trial dance, the retire panel. The layer follows the player rig.
/// </summary>
public static class InStageMenus
{
    public const float DialogWidth = 720f;
    public const float DialogHeight = 280f;
    public const string CanvasName = "InGameMenuCanvas";

    /// <summary>Above the stage's own interface.</summary>
    private const int SortingOrder = 40;

    /// <summary>
    /// Builds the layer into a stage scene; <paramref name="togglePause"/> is the stage's pause switch. A scene
    /// that cannot start over (the warm-up) leaves the retry entry out.
    /// </summary>
    public static InGameSceneVRUI Add(Scene scene, Action? togglePause, bool trialDance = false, bool retry = true)
    {
        Ui.InstallMessages(scene);
        var layer = scene.CreateRoot("InGameSceneVRUI");
        var canvas = Ui.ViewCanvas(scene, CanvasName, SortingOrder);
        canvas.SetParent(layer);
        var veil = Ui.Panel(canvas, "GrayOut", r => r.Stretch(), FrontLook.Ground.WithAlpha(0.72f), radius: 0f).Node;
        veil.SetActive(false);

        var pause = Ui.Rect(canvas, "PauseMenu", r => r.Stretch());
        var menu = new PauseMenu { pausecontroller = togglePause, masterMixer = scene.World.Container.TryResolve<AudioMixer>() };
        menu.pause_Mainmenu = AddMainPanel(pause, menu, trialDance, retry);
        menu.pause_Optionmenu = PauseOptionsPanel.Add(pause, menu);
        menu.confirm_Menu = AddQuestion(pause, "ConfirmMenu", "PAUSE_CONFIRM_QUIT", menu.ConfirmQuit, menu.CancelQuit);
        menu.retry_confirm_Menu = AddQuestion(pause, "RetryConfirmMenu", "PAUSE_CONFIRM_RETRY", menu.RestartRequest,
            menu.CancelQuit);
        if (trialDance)
        {
            (menu.retireMenu, menu.retireBackBtn) = RetirePanel.Add(pause, menu);
        }

        pause.SetActive(false);
        var gameOver = GameOverPanel.Add(canvas);
        gameOver.SetActive(false);
        layer.Add(menu);
        PauseForbiddenSign.Add(scene);
        return layer.Add(new InGameSceneVRUI
        {
            pauseMenu = pause,
            gameoverMenu = gameOver,
            grayOutBG = veil,
            pause_Mainmenu = menu.pause_Mainmenu,
            pause_Optionmenu = menu.pause_Optionmenu,
            playerModelController = scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<PlayerModelController>(),
        });
    }

    private static Node AddMainPanel(Node parent, PauseMenu menu, bool trialDance, bool retry)
    {
        var entries = (trialDance ? 5 : 4) - (retry ? 0 : 1);
        var column = MenuColumn.Create(parent, "MainMenu", entries: entries, headingKey: "PAUSE_HEADING");
        Center(column.Panel, MenuColumn.Height(entries, heading: true));
        var resume = column.Add("Resume", "PAUSE_RESUME", FrontLook.Amber, menu.ChangePause);
        if (retry)
        {
            column.Add("Retry", "RESULTMENU_RETRY", FrontLook.Teal, menu.RetryRequestConfirm);
        }

        if (trialDance)
        {
            column.Add("Result", "PAUSE_TRIAL_RESULT", FrontLook.Teal, menu.TrialDanceShowResultIngame);
        }

        column.Add("Options", "PAUSE_OPTIONS", FrontLook.Teal, menu.OpenOptionMenu);
        column.Add("Title", "RESULTMENU_TITLE", FrontLook.Paper, menu.BacktotitleRequest);
        column.Panel.Add(new SelectMenuOpener { menu = column.AddSelectMenu() });
        column.Panel.Add(new MenuPointer { firstSelected = resume });
        return column.Panel;
    }

    /// <summary>A yes-or-no question on a rounded panel, "No" chosen first so a stray press keeps the show.</summary>
    public static Node AddQuestion(Node parent, string name, string questionKey, Action yes, Action no)
    {
        var panel = Ui.Panel(parent, name, r => r.Place(new Vector2(0.5f), new Vector2(DialogWidth, DialogHeight)),
            FrontLook.Panel).Node;
        Ui.Message(panel, "Question", r => r.Place(new Vector2(0.5f, 1f), new Vector2(DialogWidth - (8 * FrontLook.Grid),
            17 * FrontLook.Grid), new Vector2(0, -4 * FrontLook.Grid), new Vector2(0.5f, 1f)), questionKey,
            FrontLook.TextBody);
        var buttonSize = new Vector2((DialogWidth - (10 * FrontLook.Grid)) / 2f, MenuColumn.ButtonHeight);
        var yesButton = Ui.MessageButton(panel, "Yes", r => r.Place(new Vector2(0.5f, 0f), buttonSize,
            new Vector2(-(buttonSize.X / 2f) - FrontLook.Grid, 4 * FrontLook.Grid), new Vector2(0.5f, 0f)), "PAUSE_YES",
            FrontLook.Magenta);
        var noButton = Ui.MessageButton(panel, "No", r => r.Place(new Vector2(0.5f, 0f), buttonSize,
            new Vector2((buttonSize.X / 2f) + FrontLook.Grid, 4 * FrontLook.Grid), new Vector2(0.5f, 0f)), "PAUSE_NO",
            FrontLook.Paper);
        yesButton.OnClick.AddListener(yes);
        noButton.OnClick.AddListener(no);
        yesButton.Right = noButton;
        noButton.Left = yesButton;
        noButton.Up = yesButton;
        yesButton.Down = noButton;
        panel.Add(new MenuPointer { firstSelected = noButton, onBack = no });
        panel.Add(new SidewaysKeys());
        PanelMotion.Add(panel, PanelMotion.Pop());
        panel.SetActive(false);
        return panel;
    }

    public static void Center(Node panel, float height) =>
        panel.GetComponent<RectTransform>()!.Place(new Vector2(0.5f), new Vector2(MenuColumn.Width, height));
}
