/*
 * Builds the set-up panel on a given canvas and leaves it hidden, with its inputs stored in the
 * fields of a RootUI.ConfigMenuController that the caller gets back. Add makes the backdrop and
 * panel first, then fills numbered rows through Field and List, which share Label and RowPosition
 * so that a caption and its box stay level. Of the two buttons, only the back button gets its
 * listener here; the restart button is handed over as exitButton.
 */
namespace Zorvex.Content;

/// <summary>
/// The operator's set-up screen: server address and seat as typed fields, voice, tracking and play mode as
/// lists in the order of their values, a restart that applies them, and the way back.
/// </summary>
public static class TitleConfigScreen
{
    private const float LabelWidth = 240f;
    private const float FieldWidth = 400f;
    private const float RowPitch = 64f;

    private static readonly string[] Languages =
    {
        "English", "日本語", "繁體中文", "简体中文", "한국어", "Deutsch", "Français", "Português (BR)",
    };

    private static readonly string[] TrackingKeys =
    {
        "TRACKING_CONTROLLERS", "TRACKING_TRACKERS", "TRACKING_FOUR", "TRACKING_FIVE", "TRACKING_GAMEPAD",
        "TRACKING_GAMEPAD_TRACKING", "TRACKING_GAMEPAD_MOTION",
    };

    private static readonly string[] PlayModeKeys =
    {
        "PLAYMODE_PRODUCTION", "PLAYMODE_EXHIBITION", "PLAYMODE_SELF_ARCADE", "PLAYMODE_VIDEO_CAPTURE",
        "PLAYMODE_EXHIBITION_BOOTH",
    };

    public static RootUI.ConfigMenuController Add(Node canvas, TitleSceneVRUI vrui, List<Button> buttons)
    {
        // Option texts are looked up once, while the screen is built, because a dropdown takes
        // plain strings. Without a message dictionary in the container, or without an entry for
        // the key, the key itself is shown.
        var messages = canvas.Scene!.Container.TryResolve<MessageInstaller.MessageDictionary>();
        string Text(string key) => messages?.Message(key) ?? key;

        var root = Ui.Panel(canvas, "Config", r => r.Place(new Vector2(0.5f), new Vector2(1600, 1000)),
            FrontLook.Ground.WithAlpha(0.85f), radius: 0f).Node;
        // Ui.Panel turns raycasts off, so this must come after it. The ground, larger than the
        // 1280 × 720 of Ui.ViewCanvas, then takes the pointer hits that would otherwise reach the
        // menu behind.
        root.GetComponent<Image>()!.RaycastTarget = true;
        var panel = Ui.Panel(root, "Panel", r => r.Place(new Vector2(0.5f), new Vector2(720, 560)), FrontLook.Panel).Node;
        OptionScene.Heading(panel, "Heading", "TITLE_OPERATOR", new Vector2(0, 236), FrontLook.TextHeading);
        var config = root.Add(new RootUI.ConfigMenuController());
        config.serverAddressField = Field(panel, 0, "CONFIG_SERVER", buttons);
        config.clientIdField = Field(panel, 1, "CONFIG_SEAT", buttons);
        config.languageDropdown = List(panel, 2, "CONFIG_VOICE", Languages, buttons);
        config.trackingTypeDropdown = List(panel, 3, "CONFIG_TRACKING", TrackingKeys.Select(Text).ToArray(), buttons);
        config.playModeDropdown = List(panel, 4, "CONFIG_PLAY_MODE", PlayModeKeys.Select(Text).ToArray(), buttons);
        config.exitButton = Ui.MessageButton(panel, "Restart", r => r.Place(new Vector2(0.5f), new Vector2(320, 56),
            new Vector2(-176, -228)), "CONFIG_RESTART", FrontLook.Amber);
        var back = Ui.MessageButton(panel, "Back", r => r.Place(new Vector2(0.5f), new Vector2(320, 56),
            new Vector2(176, -228)), "MENU_BACK", FrontLook.Paper);
        back.OnClick.AddListener(vrui.CloseConfigMenu);
        buttons.Add(config.exitButton);
        buttons.Add(back);
        // Hidden only once it is complete; whoever opens the screen has to activate this node.
        root.SetActive(false);
        return config;
    }

    /// <summary>
    /// Rows count down from 160 in steps of 64: row 0 sits at 160 and row 4 at 160 - 256 = -96,
    /// which leaves room for the buttons at -228. A sixth row would land at -160.
    /// </summary>
    private static Vector2 RowPosition(int row) => new(0, 160 - (row * RowPitch));

    /// <summary>
    /// A width of 240 centred on -208 spans -328 to -88, and the 400 wide box centred on 128 spans
    /// -72 to 328. That leaves a gap of 16 between them and equal margins in the 720 wide panel.
    /// </summary>
    private static void Label(Node panel, int row, string key) => Ui.Message(panel, "Label" + row,
        r => r.Place(new Vector2(0.5f), new Vector2(LabelWidth, 48), RowPosition(row) + new Vector2(-208, 0)), key,
        FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);

    private static TextField Field(Node panel, int row, string key, List<Button> buttons)
    {
        Label(panel, row, key);
        var box = Ui.Panel(panel, "Field" + row, r => r.Place(new Vector2(0.5f), new Vector2(FieldWidth, 48),
            RowPosition(row) + new Vector2(128, 0)), FrontLook.Paper, radius: 12f);
        box.RaycastTarget = true;
        var text = Ui.Text(box.Node, "Text", r => r.Stretch(12f), "", FrontLook.TextSmall, FrontLook.Ink, TextAlign.Left);
        // Settings is replaced by a changed copy, which keeps the size and alignment from Ui.Text
        // and holds a long entry on one line.
        text.Settings = text.Settings with { Wrap = false };
        return box.Node.Add(new TextField { TextLabel = text, TargetGraphic = box, CharacterLimit = 32 });
    }

    private static Dropdown List(Node panel, int row, string key, string[] options, List<Button> buttons)
    {
        Label(panel, row, key);
        var box = Ui.Panel(panel, "List" + row, r => r.Place(new Vector2(0.5f), new Vector2(FieldWidth, 48),
            RowPosition(row) + new Vector2(128, 0)), FrontLook.Teal, radius: 12f);
        box.RaycastTarget = true;
        var caption = Ui.Text(box.Node, "Caption", r => r.Stretch(12f), "", FrontLook.TextSmall, FrontLook.Ink, TextAlign.Left);
        var dropdown = box.Node.Add(new Dropdown { Caption = caption, TargetGraphic = box, OptionHeight = 40f });
        dropdown.Options.AddRange(options);
        // Set after the options are in, so that index 0 names a real entry, and without a
        // notification, so that building the list does not pass for a choice by the operator.
        dropdown.SetValueWithoutNotify(0);
        return dropdown;
    }
}
