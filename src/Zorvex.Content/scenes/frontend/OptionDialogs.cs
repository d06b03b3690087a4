/*
 * Builds two overlays on the options canvas and hands their parts to MainmenuOptions, which drives
 * them afterwards. Both methods create their nodes, add the message texts to the caller's list and
 * store the references in fields of the options object, so that object must exist first. The
 * confirmation also fills the caller's button list and wires its two answers.
 */
namespace Zorvex.Content;

/// <summary>The options' question (reset or recalibrate, yes or no) and the credits that scroll over the panel.</summary>
public static class OptionDialogs
{
    private static readonly Vector2 DialogSize = new(640, 288);
    private static readonly Vector2 AnswerSize = new(224, 7 * FrontLook.Grid);

    public static void AddConfirmation(Node canvas, MainmenuOptions options, List<TextFromMessage> texts,
        List<Button> buttons)
    {
        var root = Ui.Rect(canvas, "Confirmation", r => r.Stretch());
        // Starts with input off, so the answers cannot be pressed while the dialog is closed; the
        // options get this group as resetConfirmMenu to switch it.
        var group = root.Add(new CanvasGroup { Interactable = false, BlocksRays = false });
        var dialog = Ui.Panel(root, "Dialog", r => r.Place(new Vector2(0.5f), DialogSize), FrontLook.Indigo).Node;
        Ui.Panel(dialog, "Ring", r => r.Stretch(), FrontLook.Amber, FrontLook.PanelRadius).BorderWidth = 3f;
        // The controller rests at scale 0, so the dialog stays unseen until its "retry_in" state
        // plays.
        options.cacheClearConfirmMenuAnimator = FrontMotions.Add(dialog, FrontMotions.Dialog());
        var question = Ui.Message(dialog, "Question", r => r.Place(new Vector2(0.5f), new Vector2(576, 144),
            new Vector2(0, 48)), MainmenuOptions.cacheResetDialogText, FrontLook.TextBody, FrontLook.Paper);
        options.confirmDialogText = question.Node.GetComponent<TextFromMessage>();
        texts.Add(options.confirmDialogText!);
        var yes = OptionScene.TextButton(dialog, "Yes", "FRONT_DIALOG_YES", new Vector2(-136, -88), AnswerSize,
            FrontLook.Amber, texts, buttons);
        var no = OptionScene.TextButton(dialog, "No", "FRONT_DIALOG_NO", new Vector2(136, -88), AnswerSize, FrontLook.Paper,
            texts, buttons);
        yes.OnClick.AddListener(options.ConfirmationEvent);
        no.OnClick.AddListener(options.CloseConfirmation);
        // Order matters to code that reads by index: yes is 0, no is 1.
        options.confirmButton = new[] { yes, no };
        options.resetConfirmMenu = group;
    }

    public static void AddLicense(Node canvas, MainmenuOptions options, List<TextFromMessage> texts)
    {
        var root = Ui.Panel(canvas, "License", r => r.Stretch(), FrontLook.Ground.WithAlpha(0.96f), radius: 0f).Node;
        // Lets the full-screen panel take pointer hits, so they don't reach the options
        // underneath.
        root.GetComponent<Image>()!.RaycastTarget = true;
        texts.Add(OptionScene.Heading(root, "Heading", "OPTIONMENU_LICENSE", new Vector2(0, 312), FrontLook.TextHeading));
        var window = Ui.Rect(root, "Window", r => r.Place(new Vector2(0.5f), new Vector2(1040, 520), new Vector2(0, -8)));
        window.Add(new Mask());
        var body = Ui.Message(window, "Text", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1000, 1100), Vector2.Zero,
            new Vector2(0.5f, 1f)), "OPTIONMENU_LICENSE_TEXT", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);
        // Without automatic sizing the long text keeps its set size, and top alignment starts it
        // at the body's upper edge.
        body.Settings = body.Settings with { AutoSize = false, VerticalAlign = TextVerticalAlign.Top };
        // The body hangs from the window's top, so a y of -520, the window's height, puts its
        // first line just below the visible area. Change these numbers together with the window
        // and body heights.
        body.Node.Add(new LicenseText { scrollSpeed = 32f, scrollLoopPoint = 900f, scrollLoopResetPosition = new(0, -520) });
        texts.Add(body.Node.GetComponent<TextFromMessage>()!);
        var hint = Ui.Message(root, "Hint", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1040, 40),
            new Vector2(0, 16)), "COMMON_PRESS_ANY_BUTTON", FrontLook.TextSmall, FrontLook.Muted);
        texts.Add(hint.Node.GetComponent<TextFromMessage>()!);
        options.licenseRoot = root;
    }
}
