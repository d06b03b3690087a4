/*
 * Builds three volume rows and three switch rows, top to bottom, and gives MainmenuOptions the
 * controls that show their state. VolumeRow returns a bar and a value label, which Add stores in
 * the fields for that kind, while Switch returns a button, of which Add keeps the label or the
 * whole. Clicks go straight to methods of the options object. Labels and buttons are also appended
 * to the scene's shared lists in the order they are built.
 */
namespace Zorvex.Content;

/// <summary>The options' left card: music, effects and voice volumes with their bars, then three switches.</summary>
public static class OptionSoundCard
{
    /// <summary>
    /// Length of both the track and the bar, tied to the scale in OptionVolume so that the two
    /// follow it together.
    /// </summary>
    private const float BarTrack = 100f * OptionVolume.OptionBarScale;

    public static void Add(Node panel, MainmenuOptions options, List<TextFromMessage> texts, List<Button> buttons)
    {
        var card = Ui.Rect(panel, "Sound", r => r.Place(new Vector2(0f, 0.5f), new Vector2(OptionScene.CardWidth,
            OptionScene.PanelHeight), new Vector2(16, 0), new Vector2(0f, 0.5f)));
        texts.Add(OptionScene.Heading(card, "Heading", "OPTIONMENU_SOUND", new Vector2(0, 200), FrontLook.TextBody,
            width: 528f));
        var rows = new (MainmenuOptions.VolumeKind Kind, string Name, string Key)[]
        {
            (MainmenuOptions.VolumeKind.BGM, "Music", "OPTIONMENU_BGM"),
            (MainmenuOptions.VolumeKind.SE, "Effects", "OPTIONMENU_SE"),
            (MainmenuOptions.VolumeKind.Voice, "Voice", "OPTIONMENU_VOICE"),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            // The rows' centres lie at 144 and then one and two pitches lower.
            var (bar, value) = VolumeRow(card, rows[i].Kind, rows[i].Name, rows[i].Key, 144 - (i * OptionScene.RowPitch),
                options, texts, buttons);
            switch (rows[i].Kind)
            {
                case MainmenuOptions.VolumeKind.BGM:
                    (options.bgm_Bar, options.bgmValueText) = (bar, value);
                    break;
                case MainmenuOptions.VolumeKind.SE:
                    (options.se_Bar, options.seValueText) = (bar, value);
                    break;
                // Stands for Voice, the one kind left in rows. A further kind needs its own case,
                // or it would overwrite the voice fields.
                default:
                    (options.voice_Bar, options.voiceValueText) = (bar, value);
                    break;
            }
        }

        // The fourth row position, lowered by another 16 to set the switches apart from the
        // volumes.
        var top = 144 - (3 * OptionScene.RowPitch) - 16;
        // Vibration and subtitles hand over only the button's label, whereas the invincible switch
        // below hands over the button itself.
        options.vibrationSwitchText = SwitchLabel(Switch(card, "Vibration", "OPTIONMENU_VIBRATION",
            "OPTIONMENU_HELP_VIBRATION", top, options.SetVibration, texts, buttons));
        options.subtitleSwitchText = SwitchLabel(Switch(card, "Subtitles", "OPTIONMENU_SUBTITLE",
            "OPTIONMENU_HELP_SUBTITLE", top - OptionScene.RowPitch, options.SetSubtitle, texts, buttons));
        options.InvincibleButton = Switch(card, "Invincible", "OPTIONMENU_INVINCIBLE", "OPTIONMENU_HELP_INVINCIBLE",
            top - (2 * OptionScene.RowPitch), options.SetInvincible, texts, buttons);
    }

    private static (RectTransform Bar, Label Value) VolumeRow(Node card, MainmenuOptions.VolumeKind kind, string name,
        string key, float y, MainmenuOptions options, List<TextFromMessage> texts, List<Button> buttons)
    {
        var row = Ui.Rect(card, name, r => r.Place(new Vector2(0.5f), new Vector2(560, OptionScene.RowHeight),
            new Vector2(0, y)));
        Label(row, key, texts, width: 112f);
        // From the left, the label takes 112 units, the down button starts right there and the
        // track begins at 168. From the right, the value takes 40 and the up button ends at 44,
        // which leaves 4 between them.
        var square = new Vector2(OptionScene.RowHeight);
        // Controls keep a centred pivot, so their hover growth leaves their centre where navigation expects it.
        var down = Ui.Button(row, "Down", r => r.Place(new Vector2(0f, 0.5f), square,
            new Vector2(112 + (OptionScene.RowHeight / 2), 0), new Vector2(0.5f)), "-", FrontLook.Paper);
        // Here kind is a parameter, so each row's listeners hold their own value without a copy.
        down.OnClick.AddListener(() => options.SetVolumeDown(kind));
        var track = Ui.Panel(row, "Track", r => r.Place(new Vector2(0f, 0.5f), new Vector2(BarTrack, 16),
            new Vector2(168, 0), new Vector2(0f, 0.5f)), FrontLook.Ink, radius: 8f).Node;
        // Pivot and anchor are on the left edge, so a change of width moves only the right end. It
        // starts at full length, in step with the value text of 100.
        var bar = Ui.Panel(track, "Bar", r => r.Place(new Vector2(0f, 0.5f), new Vector2(BarTrack, 16),
            Vector2.Zero, new Vector2(0f, 0.5f)), FrontLook.Amber, radius: 8f).Node.GetComponent<RectTransform>()!;
        var up = Ui.Button(row, "Up", r => r.Place(new Vector2(1f, 0.5f), square,
            new Vector2(-44 - (OptionScene.RowHeight / 2), 0), new Vector2(0.5f)), "+", FrontLook.Paper);
        up.OnClick.AddListener(() => options.SetVolumeUp(kind));
        var value = Ui.Text(row, "Value", r => r.Place(new Vector2(1f, 0.5f), new Vector2(40, OptionScene.RowHeight),
            Vector2.Zero, new Vector2(1f, 0.5f)), "100", FrontLook.TextSmall, FrontLook.Paper, TextAlign.Right);
        // Down before up: the first row's down button opens the scene's button list and is what
        // gets selected first.
        buttons.Add(down);
        buttons.Add(up);
        return (bar, value);
    }

    private static readonly AnimatorController HelpMotion = FrontMotions.Help();

    /// <summary>
    /// Searches from the button's node, so it finds the on or off text and not the row's caption,
    /// which is also named Label.
    /// </summary>
    private static Label SwitchLabel(Button button) => button.Node.Find("Label")!.GetComponent<Label>()!;

    /// <summary>
    /// Builds a caption on the left and a button on the right, showing the off text at first. The
    /// button is 144 wide with its centre 72 from the right edge, so it ends flush with the row.
    /// </summary>
    private static Button Switch(Node card, string name, string key, string help, float y, Action toggle,
        List<TextFromMessage> texts, List<Button> buttons)
    {
        var row = Ui.Rect(card, name, r => r.Place(new Vector2(0.5f), new Vector2(528, OptionScene.RowHeight),
            new Vector2(0, y)));
        Label(row, key, texts, width: 360f);
        var button = Ui.Button(row, "Switch", r => r.Place(new Vector2(1f, 0.5f), new Vector2(144, OptionScene.RowHeight),
            new Vector2(-72, 0), new Vector2(0.5f)), MainmenuOptions.switchTextOFF, FrontLook.Teal);
        button.OnClick.AddListener(toggle);
        buttons.Add(button);
        AddHelp(row, button, help);
        return button;
    }

    /// <summary>
    /// A bubble over the row that explains the switch while the pointer (or the selection) rests on it, until the switch
    /// is first thrown.
    /// </summary>
    private static void AddHelp(Node row, Button button, string key)
    {
        // Anchored to the row's top edge by its own bottom edge, the bubble floats 4 units above
        // the row.
        var bubble = Ui.Panel(row, "Help", r => r.Place(new Vector2(0.5f, 1f), new Vector2(528, 40), new Vector2(0, 4),
            new Vector2(0.5f, 0f)), FrontLook.Ink, radius: 12f).Node;
        var text = Ui.Text(bubble, "Text", r => r.Stretch(FrontLook.Grid), "", FrontLook.TextSmall, FrontLook.Paper);
        // The key goes to HelpWindowUI while the label starts empty. The font provider is looked
        // up among the row's parents, so OptionScene must have added it to the root by now.
        button.Node.Add(new HelpWindowUI
        {
            text = key,
            tmpText = text.Node.Add(new HelpWindowText { fontAssetProvider = row.GetComponentInParent<OptionFontAssetProvider>() }),
            helpWindowAnimator = FrontMotions.Add(bubble, HelpMotion),
        });

        // Once the player has thrown the switch the bubble has done its work: it stays shut until the card reopens.
        button.Node.Add(new HelpWindowCloseOnceClicked());
    }

    /// <summary>
    /// Adds a row's caption at its left edge and registers the text, so that it ends up in the
    /// options' array of texts to localize.
    /// </summary>
    private static void Label(Node row, string key, List<TextFromMessage> texts, float width = 160f)
    {
        var label = Ui.Message(row, "Label", r => r.Place(new Vector2(0f, 0.5f), new Vector2(width, OptionScene.RowHeight),
            Vector2.Zero, new Vector2(0f, 0.5f)), key, FrontLook.TextSmall, FrontLook.Paper, TextAlign.Left);
        texts.Add(label.Node.GetComponent<TextFromMessage>()!);
    }
}
