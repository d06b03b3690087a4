/*
 * Builds question cards and wires them to the dialog components that run them. Create makes the
 * generic card and hands back its parts as a Card record; KoyuLanguage fills one with its text
 * keys and passes the animator and both buttons to a KoyuLanguageDialog.
 */
namespace Zorvex.Content;

/// <summary>The front end's question panels: a rounded card over a dimmed screen with a text and two answers.</summary>
public static class FrontDialogs
{
    private static readonly Vector2 CardSize = new(640, 288);
    private static readonly Vector2 AnswerSize = new(224, 7 * FrontLook.Grid);

    public readonly record struct Card(Node Root, Node Panel, Animator Motion, Label Text, Button Yes, Button No);

    /// <summary>A card that starts hidden; its motion pops it in on "retry_in" and folds it on "retry_out".</summary>
    public static Card Create(Node canvas, string name, string textKey, string yesKey, string noKey, List<Button> buttons)
    {
        var root = Ui.Panel(canvas, name, r => r.Place(new Vector2(0.5f), new Vector2(1600, 1000)),
            FrontLook.Ground.WithAlpha(0.6f), radius: 0f).Node;
        // The dimmed backdrop takes raycasts, so the pointer cannot reach the menu beneath while
        // the card is open.
        root.GetComponent<Image>()!.RaycastTarget = true;
        var panel = Ui.Panel(root, "Dialog", r => r.Place(new Vector2(0.5f), CardSize), FrontLook.Indigo).Node;
        Ui.Panel(panel, "Ring", r => r.Stretch(), FrontLook.Amber, FrontLook.PanelRadius).BorderWidth = 3f;
        // The motion sits on the panel rather than the root, so the card moves while the backdrop
        // stays still.
        var motion = FrontMotions.Add(panel, FrontMotions.Dialog());
        var text = Ui.Message(panel, "Question", r => r.Place(new Vector2(0.5f), new Vector2(576, 144), new Vector2(0, 48)),
            textKey, FrontLook.TextBody, FrontLook.Paper);
        // Offsets of 136 either side with a width of 224 leave a gap of 48 between the answers:
        // Yes spans -248 to -24, No 24 to 248.
        var yes = Ui.MessageButton(panel, "Yes", r => r.Place(new Vector2(0.5f), AnswerSize, new Vector2(-136, -88)),
            yesKey, FrontLook.Amber);
        var no = Ui.MessageButton(panel, "No", r => r.Place(new Vector2(0.5f), AnswerSize, new Vector2(136, -88)),
            noKey, FrontLook.Paper);
        // The list belongs to the caller and is only appended to, Yes before No.
        buttons.Add(yes);
        buttons.Add(no);
        root.SetActive(false);
        return new Card(root, panel, motion, text, yes, no);
    }

    public static KoyuLanguageDialog KoyuLanguage(Node canvas, List<Button> buttons)
    {
        var card = Create(canvas, "KoyuLanguageDialog", "DIALOG_KOYU_LANGUAGE", "DIALOG_KOYU_PROCEED",
            "DIALOG_KOYU_CANCEL", buttons);
        return card.Root.Add(new KoyuLanguageDialog
        {
            rootAnimator = card.Motion,
            proceedButton = card.Yes,
            cancelButton = card.No,
        });
    }
}
