namespace Zorvex.Content;

/// <summary>
/// Game over: "Signal lost" on a magenta-trimmed panel, which after a few seconds, or at a press, gives way
/// to the continue menu with a retry and the way back to the title.
/// </summary>
public static class GameOverPanel
{
    /// <summary>Seconds of real time before the continue menu comes up by itself.</summary>
    private const float WaitSeconds = 3f;

    public static Node Add(Node canvas)
    {
        var root = Ui.Rect(canvas, "GameOverMenu", r => r.Stretch());
        var notice = Ui.Panel(root, "GameOver", r => r.Place(new Vector2(0.5f), new Vector2(720, 240)), FrontLook.Panel).Node;
        Ui.Panel(notice, "Trim", r => r.Place(new Vector2(0.5f, 1f), new Vector2(720 - (8 * FrontLook.Grid), 6),
            new Vector2(0, -4 * FrontLook.Grid), new Vector2(0.5f, 1f)), FrontLook.Magenta, radius: 3f);
        Ui.Message(notice, "Heading", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(640, 96), new Vector2(0, 24)),
            "GAMEOVER_HEADING", FrontLook.TextDisplay * 0.75f, FrontLook.Magenta).Style = FrontLook.Headline;
        Ui.Message(notice, "Body", r => r.Place(new Vector2(0.5f, 0f), new Vector2(640, 56), new Vector2(0, 4 * FrontLook.Grid),
            new Vector2(0.5f, 0f)), "GAMEOVER_BODY", FrontLook.TextBody, FrontLook.Muted);
        PanelMotion.Add(notice, PanelMotion.Pop());

        var column = MenuColumn.Create(root, "ContinueMenu", entries: 2, headingKey: "GAMEOVER_CONTINUE");
        InStageMenus.Center(column.Panel, MenuColumn.Height(2, heading: true));
        var menu = new GameOverMenu { gameoverMenu = notice, continueMenu = column.Panel, time = WaitSeconds };
        var retry = column.Add("Retry", "RESULTMENU_RETRY", FrontLook.Amber, menu.RestartRequest);
        column.Add("Title", "RESULTMENU_TITLE", FrontLook.Paper, menu.BackToTitleRequest);
        column.Panel.Add(new SelectMenuOpener { menu = column.AddSelectMenu() });
        column.Panel.Add(new MenuPointer { firstSelected = retry });
        column.Panel.SetActive(false);
        root.Add(menu);
        return root;
    }
}
