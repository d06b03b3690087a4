/*
 * Builds the records panel and its wipe dialog as two sibling branches under one parent, then
 * hands both to a CalorieMenuController. Add makes one column per stored user through AddUser,
 * which also collects the cards so that the first can take the initial selection. AddInUse and
 * AddRow fill each card, leaving medals and values blank. The badge and the dialog each get an
 * animator whose states have no transitions between them, so a state has to be played by its name.
 */
namespace Zorvex.Content;

/// <summary>
/// The calorie records: a card for each of the five players with a rank medal, a "Playing" badge on the one
/// whose dancing counts, today's, the best day's and the total kilocalories, and a wipe button under it that
/// asks first. The panel comes up hidden; the title shows it.
/// </summary>
public static class CalorieRecordsPanel
{
    /// <summary>
    /// A fixed number, not worked out from the cards: a change to CardWidth, CardGap or the number
    /// of users has to be matched here by hand.
    /// </summary>
    public const float Width = 1216f;
    public const float Height = 560f;
    private const float CardWidth = 224f;
    private const float CardHeight = 336f;
    private const float CardGap = 2 * FrontLook.Grid;
    private const float Margin = 4 * FrontLook.Grid;
    private const float RowHeight = 7 * FrontLook.Grid;

    /// <summary>Medal colours by rank: gold, silver, bronze, then the show's teal and a muted blue.</summary>
    private static readonly Color[] RankColors =
    {
        Color.FromHex(0xF2C14E), Color.FromHex(0xC9CED8), Color.FromHex(0xC98A4B), FrontLook.Teal, FrontLook.Muted,
    };

    /// <param name="ownKeys">Whether the panel brings its own up, down, take and back keys; a menu that already
    /// drives its pointer by keys hosts it without, so each press moves once.</param>
    public static CalorieMenuController Add(Node parent, Action onClose, bool ownKeys = true)
    {
        var panel = Ui.Panel(parent, "CalorieMenu", r => r.Place(new Vector2(0.5f), new Vector2(Width, Height)),
            FrontLook.Panel).Node;
        Ui.Message(panel, "Heading", r => r.Place(new Vector2(0f, 1f), new Vector2(Width - 400, 6 * FrontLook.Grid),
            new Vector2(Margin, -Margin), new Vector2(0f, 1f)), "CALORIE_HEADING", FrontLook.TextHeading, FrontLook.Amber,
            TextAlign.Left);
        // The index is the user number from zero, while node names and message ids count from one:
        // user 0 is "User1" and "CALORIE_USER_1".
        var roots = new Node[Storage.UserMax];
        var cards = new List<Selectable>();
        for (var user = 0; user < roots.Length; user++)
        {
            roots[user] = AddUser(panel, user, cards);
        }

        // After the cards, so a menu that selects a panel's first button starts on the first player.
        var close = Ui.MessageButton(panel, "Close", r => r.Place(new Vector2(1f, 1f), new Vector2(240, 6 * FrontLook.Grid),
            new Vector2(-Margin, -Margin), new Vector2(1f, 1f)), "PAUSE_BACK", FrontLook.Paper);
        close.OnClick.AddListener(onClose);

        var dialog = AddDialog(parent);
        // Both sprite arrays take their length from RankColors, so they stay paired by index:
        // entry 0 is the gold medal with Digits[1], entry 4 the muted one with Digits[5]. Adding a
        // rank means adding a colour.
        var menu = panel.Add(new CalorieMenuController
        {
            userUIRootObjects = roots,
            confirmationDialog = dialog,
            rankBgSprites = RankColors.Select(ResultSprites.Medal).ToArray(),
            rankLabelSprites = Enumerable.Range(1, RankColors.Length).Select(n => ResultSprites.Digits[n]).ToArray(),
        });
        if (ownKeys)
        {
            // Needs at least one card. Back runs the same action as the close button.
            panel.Add(new MenuPointer { firstSelected = cards[0], onBack = onClose });
        }

        panel.Add(new SidewaysKeys());
        PanelMotion.Add(panel, PanelMotion.Pop());
        // This hides only the panel's own branch. The dialog hangs from the parent, so AddDialog
        // has to switch it off separately.
        panel.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds one player's column and appends its card to the shared list, so calling this in user
    /// order keeps the list in that order too. The returned root holds both the card and the reset
    /// button.
    /// </summary>
    private static Node AddUser(Node panel, int user, List<Selectable> cards)
    {
        var x = Margin + (user * (CardWidth + CardGap));
        // The extra ten grid steps make room under the card: the reset button takes the bottom
        // six, which leaves a gap of four.
        var root = Ui.Rect(panel, "User" + (user + 1), r => r.Place(new Vector2(0f, 1f),
            new Vector2(CardWidth, CardHeight + (10 * FrontLook.Grid)), new Vector2(x, -13 * FrontLook.Grid),
            new Vector2(0f, 1f)));
        var cardNode = Ui.Rect(root, "KcalButton", r => r.Place(new Vector2(0.5f, 1f), new Vector2(CardWidth, CardHeight),
            Vector2.Zero, new Vector2(0.5f, 1f)));
        var face = cardNode.Add(new Image { Color = FrontLook.Indigo, CornerRadius = FrontLook.ButtonRadius });
        var card = cardNode.Add(new Button { TargetGraphic = face, Tints = FrontLook.ButtonTints, HoverScale = 1.02f });
        var inside = Ui.Rect(card.Node, "Root", r => r.Stretch());

        var icon = Ui.Rect(inside, "Icon", r => r.Place(new Vector2(0f, 1f), new Vector2(64), new Vector2(2 * FrontLook.Grid,
            -2 * FrontLook.Grid), new Vector2(0f, 1f)));
        // Neither icon image has a sprite yet, because the rank depends on the records. Both
        // ignore rays, so a click on the medal still reaches the card's face.
        Ui.Rect(icon, "bg", r => r.Stretch()).Add(new Image { RaycastTarget = false });
        Ui.Rect(icon, "Rank", r => r.Place(new Vector2(0.5f), new Vector2(22, 36))).Add(new Image
        {
            Color = FrontLook.Ink,
            RaycastTarget = false,
        });
        Ui.Message(inside, "Name", r => r.Place(new Vector2(0f, 1f), new Vector2(CardWidth - 104, 4 * FrontLook.Grid),
            new Vector2(88, -2 * FrontLook.Grid), new Vector2(0f, 1f)), "CALORIE_USER_" + (user + 1), FrontLook.TextBody,
            FrontLook.Paper, TextAlign.Left);
        AddInUse(inside);

        AddRow(inside, "DayKcal", 0, "CALORIE_TODAY");
        AddRow(inside, "DayMax", 1, "CALORIE_BEST_DAY");
        AddRow(inside, "Total", 2, "CALORIE_TOTAL");

        var reset = Ui.MessageButton(root, "ResetButton", r => r.Place(new Vector2(0.5f, 0f),
            new Vector2(CardWidth - (4 * FrontLook.Grid), 6 * FrontLook.Grid), Vector2.Zero, new Vector2(0.5f, 0f)),
            "CALORIE_RESET", FrontLook.Magenta);
        // Links each card with its own reset button in both directions, so moving down and up
        // stays within one player's column.
        card.Down = reset;
        reset.Up = card;
        cards.Add(card);
        return root;
    }

    /// <summary>The "Playing" badge, shown by the card's "ON" state and folded away by "OFF".</summary>
    private static void AddInUse(Node inside)
    {
        // The name starts two grid steps down and is four high, so the badge at six begins right
        // where it ends.
        var inUse = Ui.Rect(inside, "InUse", r => r.Place(new Vector2(0f, 1f), new Vector2(CardWidth - 104, 4 * FrontLook.Grid),
            new Vector2(88, -6 * FrontLook.Grid), new Vector2(0f, 1f)));
        // The radius is half of the badge's four-step height, which rounds its ends fully.
        var badge = Ui.Panel(inUse, "Badge", r => r.Stretch(), FrontLook.Amber, radius: 2 * FrontLook.Grid).Node;
        Ui.Message(badge, "Text", r => r.Stretch(FrontLook.Grid / 2), "CALORIE_IN_USE", FrontLook.TextSmall, FrontLook.Ink);
        var controller = new AnimatorController("KcalInUse");
        var layer = controller.AddLayer("Base");
        // Clip paths are relative to the InUse node that holds the animator, so "Badge" must match
        // the child's name. Only the child is switched, as an animator that deactivated its own
        // node could not play "ON" afterwards. Starting in "OFF" keeps the badge hidden until a
        // state is played.
        layer.DefaultState = layer.AddState("OFF", new AnimationClip("InUseOff").Active("Badge", FloatCurve.Constant(0f)));
        layer.AddState("ON", new AnimationClip("InUseOn").Active("Badge", FloatCurve.Constant(1f))
            .Scale("Badge", Vector3Curve.Eased(Ease.BackOut, (0f, new Vector3(0.6f, 0.6f, 1f)), (0.2f, Vector3.One))));
        PanelMotion.Add(inUse, controller);
    }

    /// <summary>
    /// Adds one line of the card, with its label on top and an empty value below.
    /// </summary>
    private static void AddRow(Node inside, string name, int row, string labelKey)
    {
        // Rows are placed from the card's bottom edge with row 0 highest. One stride is 7 + 1 = 8
        // grid steps, so rows 0, 1 and 2 sit 18, 10 and 2 steps up. The 2 in "2 - row" is the last
        // row's index and has to change if a row is added.
        var line = Ui.Rect(inside, name, r => r.Place(new Vector2(0.5f, 0f), new Vector2(CardWidth - (4 * FrontLook.Grid),
            RowHeight), new Vector2(0, (2 * FrontLook.Grid) + ((2 - row) * (RowHeight + FrontLook.Grid))),
            new Vector2(0.5f, 0f)));
        Ui.Message(line, "Label", r => r.Place(new Vector2(0.5f, 1f), new Vector2(CardWidth - (4 * FrontLook.Grid), 24),
            Vector2.Zero, new Vector2(0.5f, 1f)), labelKey, FrontLook.TextSmall, FrontLook.Muted, TextAlign.Left);
        Ui.Text(line, "Value", r => r.Place(new Vector2(0.5f, 0f), new Vector2(CardWidth - (4 * FrontLook.Grid), 32),
            Vector2.Zero, new Vector2(0.5f, 0f)), "", FrontLook.TextBody, FrontLook.Paper, TextAlign.Right);
    }

    /// <summary>The wipe question, over the records; it comes up and goes on its own animator.</summary>
    private static ConfirmationDialog AddDialog(Node parent)
    {
        var root = Ui.Rect(parent, "CalorieResetDialog", r => r.Stretch());
        // The group starts closed to input, so the veil and buttons neither react nor block what
        // lies beneath until it is opened.
        root.Add(new CanvasGroup { Interactable = false, BlocksRays = false });
        var panel = Ui.Rect(root, "Panel", r => r.Stretch());
        Ui.Panel(panel, "Veil", r => r.Stretch(), FrontLook.Ground.WithAlpha(0.6f), radius: 0f);
        // From here on the variable means the box, no longer the full-size node that holds both
        // veil and box.
        panel = Ui.Panel(panel, "Box", r => r.Place(new Vector2(0.5f), new Vector2(InStageMenus.DialogWidth,
            InStageMenus.DialogHeight)), FrontLook.Panel).Node;
        Ui.Panel(panel, "Trim", r => r.Place(new Vector2(0.5f, 1f), new Vector2(InStageMenus.DialogWidth - 64, 4),
            new Vector2(0, -16), new Vector2(0.5f, 1f)), FrontLook.Magenta, radius: 2f);
        Ui.Message(panel, "Question", r => r.Place(new Vector2(0.5f, 1f), new Vector2(InStageMenus.DialogWidth - 64, 136),
            new Vector2(0, -32), new Vector2(0.5f, 1f)), "CALORIE_RESET_CONFIRM", FrontLook.TextBody);
        // The 80 is a 32 margin on each side plus the 16 between the buttons, which the offsets of
        // 8 either side of the centre produce.
        var size = new Vector2((InStageMenus.DialogWidth - 80) / 2f, MenuColumn.ButtonHeight);
        var yes = Ui.MessageButton(panel, "Yes", r => r.Place(new Vector2(0.5f, 0f), size, new Vector2(-(size.X / 2f) - 8, 32),
            new Vector2(0.5f, 0f)), "PAUSE_YES", FrontLook.Magenta);
        var no = Ui.MessageButton(panel, "No", r => r.Place(new Vector2(0.5f, 0f), size, new Vector2((size.X / 2f) + 8, 32),
            new Vector2(0.5f, 0f)), "PAUSE_NO", FrontLook.Paper);
        (yes.Right, no.Left) = (no, yes);
        // The parent is the full-size "Panel" node, so the veil and the box scale together.
        PanelMotion.Add(panel.Parent!, DialogMotion());
        var dialog = root.Add(new ConfirmationDialog { yesButton = yes, noButton = no });
        root.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// The states for opening and closing take their names from ConfirmationDialog's constants, so
    /// both sides agree on what to play.
    /// </summary>
    private static AnimatorController DialogMotion()
    {
        var controller = new AnimatorController("CalorieDialog");
        var layer = controller.AddLayer("Base");
        // Zero height with full width: the dialog closes to a flat line and can't be seen.
        var folded = new Vector3(1f, 0f, 1f);
        layer.DefaultState = layer.AddState("hidden", new AnimationClip("DialogHidden") { Loop = true }
            .Scale("", Vector3Curve.Constant(folded)));
        layer.AddState(ConfirmationDialog.confirmMenuIn, new AnimationClip("DialogIn")
            .Scale("", Vector3Curve.Eased(Ease.BackOut, (0f, new Vector3(0.9f, 0.9f, 1f)), (0.2f, Vector3.One))));
        // Ends on the same folded scale that "hidden" holds, so a closed dialog looks the same as
        // one not yet opened.
        layer.AddState(ConfirmationDialog.confirmMenuOut, new AnimationClip("DialogOut")
            .Scale("", Vector3Curve.Eased(Ease.QuadIn, (0f, Vector3.One), (0.12f, folded))));
        return controller;
    }
}
