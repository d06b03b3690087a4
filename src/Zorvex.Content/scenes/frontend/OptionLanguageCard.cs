/*
 * Lays out two groups of language buttons on the options panel and wires each button to
 * MainmenuOptions. Add appends its headings and buttons to lists owned by OptionScene, so the call
 * order there decides where they land. A button's loop index doubles as the key passed to the
 * options object, which also receives both group nodes.
 */
namespace Zorvex.Content;

/// <summary>
/// The options' right card: the seven text languages and the two voices, each button named in its own
/// language and lit by a lamp under its name when chosen.
/// </summary>
public static class OptionLanguageCard
{
    /// <summary>Button labels in key order: every language is named as its readers write it.</summary>
    public static readonly string[] TextLanguageNames =
    {
        "日本語", "English", "繁體中文", "简体中文", "Deutsch", "Français", "Português (BR)",
    };

    /// <summary>
    /// One controller is shared by the lamps of both groups.
    /// </summary>
    private static readonly AnimatorController LampMotion = FrontMotions.Lamp();
    private static readonly Vector2 ButtonSize = new(256, OptionScene.RowHeight);

    public static void Add(Node panel, MainmenuOptions options, List<TextFromMessage> texts, List<Button> buttons)
    {
        var card = Ui.Rect(panel, "Language", r => r.Place(new Vector2(1f, 0.5f), new Vector2(OptionScene.CardWidth,
            OptionScene.PanelHeight), new Vector2(-16, 0), new Vector2(1f, 0.5f)));
        texts.Add(OptionScene.Heading(card, "TextHeading", "OPTIONMENU_TEXT_LANGUAGE", new Vector2(0, 200),
            FrontLook.TextBody, width: 528f));
        var textGroup = Ui.Rect(card, "TextLanguages", r => r.Place(new Vector2(0.5f), new Vector2(528, 256),
            new Vector2(0, 40)));
        for (var key = 0; key < TextLanguageNames.Length; key++)
        {
            // The listener needs its own copy: a for loop has a single variable, so capturing key
            // would pass 7 from each button.
            var chosen = key;
            // Even keys go left and odd keys right, two to a row: key 3 lands at x 136, one pitch
            // below 96, and key 6 sits alone on the left of the fourth row.
            var position = new Vector2(key % 2 == 0 ? -136 : 136, 96 - ((key / 2) * OptionScene.RowPitch));
            LanguageButton(textGroup, TextLanguageNames[key], position, buttons)
                .OnClick.AddListener(() => options.TextLanguageOnValueChanged(chosen));
        }

        texts.Add(OptionScene.Heading(card, "VoiceHeading", "OPTIONMENU_VOICE_LANGUAGE", new Vector2(0, -136),
            FrontLook.TextBody, width: 528f));
        var voiceGroup = Ui.Rect(card, "VoiceLanguages", r => r.Place(new Vector2(0.5f), new Vector2(528, 64),
            new Vector2(0, -192)));
        // Voice names come from the start of TextLanguageNames, so voice keys must match its first
        // entries. Only key 0 goes left, so a third voice would cover the second.
        for (var key = 0; key < MainmenuOptions.voiceLanguageDic.Length; key++)
        {
            var chosen = key;
            LanguageButton(voiceGroup, TextLanguageNames[key], new Vector2(key == 0 ? -136 : 136, 0), buttons)
                .OnClick.AddListener(() => options.VoiceLanguageOnValueChanged(chosen));
        }

        options.textLanguageButtonGroup = textGroup;
        options.voiceLanguageButtonGroup = voiceGroup;
    }

    /// <summary>The lamp is the button's first child, as the panel expects.</summary>
    private static Button LanguageButton(Node group, string name, Vector2 position, List<Button> buttons)
    {
        var node = Ui.Rect(group, name, r => r.Place(new Vector2(0.5f), ButtonSize, position));
        // Created before the label, which keeps it the first child.
        var lamp = Ui.Panel(node, "Lamp", r => r.Place(new Vector2(0.5f, 0f), new Vector2(ButtonSize.X - 32, 6),
            new Vector2(0, 4), new Vector2(0.5f, 0f)), FrontLook.Amber, radius: 3f).Node;
        FrontMotions.Add(lamp, LampMotion);
        var image = node.Add(new Image { Color = FrontLook.Indigo, CornerRadius = FrontLook.ButtonRadius });
        var button = node.Add(new Button { TargetGraphic = image, Tints = FrontLook.ButtonTints });
        Ui.Text(node, "Label", r => r.Stretch(FrontLook.Grid), name, FrontLook.TextSmall, FrontLook.Paper);
        buttons.Add(button);
        return button;
    }
}
