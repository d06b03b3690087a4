namespace Zorvex.Content;

/// <summary>
/// The trial dance's retire panel: this dance's rating so far beside the best, the calories so far, and the
/// ways on: back to the dance, dance again or end at the title.
/// </summary>
public static class RetirePanel
{
    public static (Node Panel, Node BackButton) Add(Node parent, PauseMenu menu)
    {
        var (root, body, _) = ResultLayout.Panel(parent, "RetireMenu", "RESULTMENU_TRIAL_HEADING");
        root.SetActive(true);
        body.GetComponent<Animator>()!.Controller = PanelMotion.Pop();
        var now = ResultLayout.Stat(body, "Now", 0, "RESULTMENU_THIS_DANCE");
        root.Add(new RetireMenu
        {
            trialDanceRate = now,
            trialDanceHighestRate = ResultLayout.Stat(body, "Best", 1, "RESULTMENU_BEST"),
            calorie = ResultLayout.Stat(body, "Calories", 2, "RESULTMENU_CALORIES"),
            trialhighestMark = ResultLayout.Badge(now),
        });
        ResultLayout.ColumnButton(body, "Title", 0, "RESULTMENU_TITLE", FrontLook.Paper, menu.ConfirmQuit);
        ResultLayout.ColumnButton(body, "Retry", 1, "RESULTMENU_RETRY", FrontLook.Teal, menu.RetryRequestConfirm);
        var back = ResultLayout.ColumnButton(body, "Back", 2, "PAUSE_BACK", FrontLook.Amber, menu.CancelQuit);
        body.Add(new MenuPointer { firstSelected = back, onBack = menu.CancelQuit });
        root.SetActive(false);
        return (root, back.Node);
    }
}
