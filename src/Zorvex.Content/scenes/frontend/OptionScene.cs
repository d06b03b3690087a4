/*
 * Assembles the options scene and connects its parts. Build creates the font provider and
 * MainmenuOptions on the root, lets the two cards, the bottom row and the dialogs add their
 * controls, and then hands the collected results to the options object and the scene controller.
 * Two lists, texts and buttons, run through these calls: texts becomes the set to localize, and
 * the first button becomes the initial selection. The order of calls therefore matters.
 */
namespace Zorvex.Content;

/// <summary>
/// The options: on the left the three volumes and the three switches, on the right the text and voice
/// languages, and along the bottom the reset, the recalibration, the credits and the way back.
/// </summary>
public static class OptionScene
{
    public const float PanelWidth = 1200f;
    public const float PanelHeight = 496f;
    public const float CardWidth = 576f;
    public const float RowHeight = 6 * FrontLook.Grid;
    /// <summary>
    /// A row plus two grid units of gap, eight units from one row's centre to the next.
    /// </summary>
    public const float RowPitch = RowHeight + (2 * FrontLook.Grid);

    public static void Build(Scene scene)
    {
        Ui.InstallMessages(scene);
        scene.Container.Install(new OptionInstaller());
        var fader = FrontScenes.Fader(scene);
        var canvas = Ui.ViewCanvas(scene, "OptionCanvas", sortingOrder: 5);
        Ui.Panel(canvas, "Backdrop", r => r.Place(new Vector2(0.5f), new Vector2(1600, 1000)), FrontLook.Ground,
            radius: 0f);
        var texts = new List<TextFromMessage>();
        var root = Ui.Rect(canvas, "Root", r => r.Stretch());
        var rootMotion = FrontMotions.Add(root, FrontMotions.Panel());
        texts.Add(Heading(root, "Title", "OPTIONMENU_TITLE", new Vector2(0, 312), FrontLook.TextHeading));

        // Must be on the root before the sound card is built, because that card's help bubbles
        // look the provider up among their parents.
        root.Add(new OptionFontAssetProvider { defaultFontAsset = UiSystem.For(scene.World).DefaultFont });
        var options = root.Add(new MainmenuOptions());
        var panel = Ui.Panel(root, "Panel", r => r.Place(new Vector2(0.5f), new Vector2(PanelWidth, PanelHeight),
            new Vector2(0, 24)), FrontLook.Panel).Node;
        options.optionMenu = panel.Add(new CanvasGroup());
        var buttons = new List<Button>();
        // The sound card goes first so that buttons[0], the initial selection, is the music row's
        // down button.
        OptionSoundCard.Add(panel, options, texts, buttons);
        OptionLanguageCard.Add(panel, options, texts, buttons);

        var back = Ui.Rect(root, "Bottom", r => r.Place(new Vector2(0.5f), new Vector2(PanelWidth, RowHeight),
            new Vector2(0, -288)));
        options.backCanvas = back.Add(new CanvasGroup());
        // Created before the bottom row, which stores the back button and its animator in it.
        var ui = root.Add(new OptionUI { fader = fader, uiRootAnimator = rootMotion });
        AddBottomRow(back, options, ui, texts, buttons);
        ui.disableCanvasGroupsOnExit = new[] { options.optionMenu, options.backCanvas };

        OptionDialogs.AddConfirmation(canvas, options, texts, buttons);
        OptionDialogs.AddLicense(canvas, options, texts);

        var controller = scene.CreateRoot("OptionScene").Add(new OptionSceneController
        {
            optionUI = ui,
            mainmenuOptions = options,
            fader = fader,
        });
        // ToArray takes a snapshot, so this has to follow the cards, the bottom row and both
        // dialogs; a text added to the list later would be missing from the array.
        options.localizeTextElements = texts.ToArray();
        // Inactive nodes are included so that the text of a hidden help bubble is found too. The
        // search covers what is under root, where the sound card has already put the bubbles.
        options.helpWindowTexts = root.GetComponentsInChildren<HelpWindowText>(includeInactive: true).ToArray();
        options.optionSceneController = controller;
        canvas.Add(new MenuPointer
        {
            firstSelected = buttons[0],
            onBack = () => Back(options, ui),
        });
        FrontAudio.SoundButtons(scene);
    }

    /// <summary>Escape: out of the credits or the question first, then out of the scene.</summary>
    private static void Back(MainmenuOptions options, OptionUI ui)
    {
        // While the credits show, the press ends here and reaches neither the confirmation nor the
        // exit.
        if (options.IsLicenseShown)
        {
            return;
        }

        if (options.IsConfirmationOpen)
        {
            options.CloseConfirmation();
            return;
        }

        ui.OnBackButtonClicked();
    }

    /// <summary>
    /// Returns the text component without registering it, so the caller adds it to its own list.
    /// The box is one and a half times the font size high, and a null color means amber.
    /// </summary>
    public static TextFromMessage Heading(Node parent, string name, string key, Vector2 position, float size,
        float width = 640f, Color? color = null)
    {
        var label = Ui.Message(parent, name, r => r.Place(new Vector2(0.5f), new Vector2(width, size * 1.5f),
            position), key, size, color ?? FrontLook.Amber);
        return label.Node.GetComponent<TextFromMessage>()!;
    }

    /// <summary>
    /// Unlike Heading, this registers its results itself: the label's text in texts and the button
    /// in buttons. It relies on the button having a child named Label with a TextFromMessage.
    /// </summary>
    public static Button TextButton(Node parent, string name, string key, Vector2 position, Vector2 size,
        Color color, List<TextFromMessage> texts, List<Button> buttons)
    {
        var button = Ui.MessageButton(parent, name, r => r.Place(new Vector2(0.5f), size, position), key, color);
        texts.Add(button.Node.Find("Label")!.GetComponent<TextFromMessage>()!);
        buttons.Add(button);
        return button;
    }

    private static void AddBottomRow(Node row, MainmenuOptions options, OptionUI ui, List<TextFromMessage> texts,
        List<Button> buttons)
    {
        var size = new Vector2(272, RowHeight);
        // Buttons 272 wide at a pitch of 304 leave gaps of 32. The four centres are -456, -152,
        // 152 and 456, so the outer edges reach 592 either way, inside the panel's half width of
        // 600.
        var pitch = 304f;
        TextButton(row, "Reset", "OPTIONMENU_DEFAULTSETTINGS", new Vector2(-1.5f * pitch, 0), size, FrontLook.Teal,
            texts, buttons).OnClick.AddListener(() => options.OpenConfirmation(MainmenuOptions.ResetPanel));
        TextButton(row, "Calibration", "OPTIONMENU_CALIBRATION", new Vector2(-0.5f * pitch, 0), size, FrontLook.Teal,
            texts, buttons).OnClick.AddListener(() => options.OpenConfirmation(MainmenuOptions.CalibrationPanel));
        TextButton(row, "Credits", "OPTIONMENU_LICENSE", new Vector2(0.5f * pitch, 0), size, FrontLook.Teal, texts,
            buttons).OnClick.AddListener(options.ShowLicense);
        var back = TextButton(row, "Back", "MENU_BACK", new Vector2(1.5f * pitch, 0), size, FrontLook.Paper, texts,
            buttons);
        // No listener is added to this button here; OptionUI gets the button and its animator
        // instead.
        ui.backButton = back;
        ui.backButtonAnimator = FrontMotions.Add(back.Node, FrontMotions.Panel());
    }
}
