/*
 * Builds the settings panel under the pause menu and wires its controls to the given PauseMenu,
 * which keeps the values and does the work. Add lays out heading, rows and closing button from the
 * top down, and stores each row's bar or animator in the menu's fields. VolumeRow and SwitchRow
 * both start from Row and append one control to a shared list. LinkVertically turns that list into
 * the up and down path, so rows must be added in the order they are seen.
 */
namespace Zorvex.Content;

/// <summary>
/// The pause menu's settings: music, effect and voice volumes in steps of ten with a bar each, vibration and
/// subtitles as switches, and Done, which saves them.
/// </summary>
public static class PauseOptionsPanel
{
    public const float Width = 760f;
    /// <summary>
    /// Derived from the menu's own scale, so the track is exactly as long as the bar at the highest
    /// volume.
    /// </summary>
    public const float BarWidth = PauseMenu.BarUnitsPerVolume * PauseMenu.audioVolumeMax;
    private const float RowHeight = 7 * FrontLook.Grid;
    private const float RowPitch = RowHeight + FrontLook.Grid;
    private const float LabelWidth = 216f;
    private const float StepSize = 6 * FrontLook.Grid;
    private const float Margin = 4 * FrontLook.Grid;
    private const float HeadingHeight = 6 * FrontLook.Grid;
    /// <summary>
    /// Must match the rows built in Add, since the panel's height is reckoned from it; a sixth row
    /// without a change here would run into the closing button.
    /// </summary>
    private const int Rows = 5;

    /// <summary>
    /// One controller serves both switch rows; each row gets its own animator in SwitchRow.
    /// </summary>
    private static readonly AnimatorController SwitchMotion = PanelMotion.Switch();

    /// <summary>
    /// Comes to 57 grid units plus the button: 8 of margins, 6 of heading, 1 below it, 5 rows of 8,
    /// and 2 more. With the last row's own trailing unit, that leaves 3 units between the last row
    /// and the button.
    /// </summary>
    public static float Height => (2 * Margin) + HeadingHeight + FrontLook.Grid + (Rows * RowPitch) + MenuColumn.ButtonHeight
        + (2 * FrontLook.Grid);

    public static Node Add(Node parent, PauseMenu menu)
    {
        var panel = Ui.Panel(parent, "OptionMenu", r => r.Place(new Vector2(0.5f), new Vector2(Width, Height)),
            FrontLook.Panel).Node;
        Ui.Message(panel, "Heading", r => r.Place(new Vector2(0.5f, 1f), new Vector2(Width - (2 * Margin), HeadingHeight),
            new Vector2(0, -Margin), new Vector2(0.5f, 1f)), "PAUSE_OPTIONS", FrontLook.TextHeading, FrontLook.Amber);
        // Filled from top to bottom by the row calls below; the order of adding is the order of
        // navigation.
        var selectables = new List<Selectable>();
        menu.bgm_Bar = VolumeRow(panel, 0, "PAUSE_BGM", PauseMenu.VolumeKind.BGM, menu, selectables);
        menu.se_Bar = VolumeRow(panel, 1, "PAUSE_SE", PauseMenu.VolumeKind.SE, menu, selectables);
        menu.voice_Bar = VolumeRow(panel, 2, "PAUSE_VOICE", PauseMenu.VolumeKind.Voice, menu, selectables);
        menu.vibrationSwitchAnimator = SwitchRow(panel, 3, "PAUSE_VIBRATION", menu.SetVibration, selectables);
        menu.subtitleSwitchAnimator = SwitchRow(panel, 4, "PAUSE_SUBTITLE", menu.SetSubtitle, selectables);
        var done = Ui.MessageButton(panel, "Close", r => r.Place(new Vector2(0.5f, 0f),
            new Vector2(MenuColumn.ButtonWidth, MenuColumn.ButtonHeight), new Vector2(0, Margin), new Vector2(0.5f, 0f)),
            "PAUSE_DONE", FrontLook.Amber);
        done.OnClick.AddListener(menu.CloseOptionMenu);
        selectables.Add(done);
        // Has to wait until the closing button is in the list, or the last row would have no way
        // down to it.
        LinkVertically(selectables);
        // The first entry is the music row's minus button. Backing out calls the same method as
        // the closing button, so both ways leave alike.
        panel.Add(new MenuPointer { firstSelected = selectables[0], onBack = menu.CloseOptionMenu });
        panel.Add(new SidewaysKeys());
        PanelMotion.Add(panel, PanelMotion.Pop());
        panel.SetActive(false);
        return panel;
    }

    private static Node Row(Node panel, int row, string labelKey)
    {
        // Offsets run down from the panel's top edge: row 0 starts 11 grid units below it and row
        // 4 starts 43 below, each 8 further than the last.
        var line = Ui.Rect(panel, labelKey, r => r.Place(new Vector2(0.5f, 1f), new Vector2(Width - (2 * Margin), RowHeight),
            new Vector2(0, -Margin - HeadingHeight - FrontLook.Grid - (row * RowPitch)), new Vector2(0.5f, 1f)));
        Ui.Message(line, "Label", r => r.Place(new Vector2(0f, 0.5f), new Vector2(LabelWidth, RowHeight), Vector2.Zero,
            new Vector2(0f, 0.5f)), labelKey, FrontLook.TextBody, FrontLook.Paper, TextAlign.Left);
        return line;
    }

    /// <summary>
    /// Returns the fill's rectangle rather than its node, because the menu keeps it as that
    /// volume's bar.
    /// </summary>
    private static RectTransform VolumeRow(Node panel, int row, string labelKey, PauseMenu.VolumeKind kind,
        PauseMenu menu, List<Selectable> selectables)
    {
        var line = Row(panel, row, labelKey);
        var down = Step(line, "Down", "-", LabelWidth, () => menu.SetVolumeDown(kind));
        var trackX = LabelWidth + StepSize + (2 * FrontLook.Grid);
        var track = Ui.Panel(line, "Track", r => r.Place(new Vector2(0f, 0.5f), new Vector2(BarWidth, 2 * FrontLook.Grid),
            new Vector2(trackX, 0), new Vector2(0f, 0.5f)), FrontLook.Ground, radius: FrontLook.Grid).Node;
        // Anchored and pivoted at its left end, so a change of width moves only the right end. It
        // is built at full width, whatever the current volume.
        var fill = Ui.Panel(track, "Bar", r => r.Place(new Vector2(0f, 0.5f), new Vector2(BarWidth, 2 * FrontLook.Grid),
            Vector2.Zero, new Vector2(0f, 0.5f)), FrontLook.Teal, radius: FrontLook.Grid);
        var up = Step(line, "Up", "+", trackX + BarWidth + (2 * FrontLook.Grid), () => menu.SetVolumeUp(kind));
        // Only the minus button joins the vertical list; the plus button is reached sideways from
        // it, through this pair of links.
        down.Right = up;
        up.Left = down;
        selectables.Add(down);
        return fill.RectTransform;
    }

    private static Button Step(Node line, string name, string sign, float x, Action onClick)
    {
        var button = Ui.Button(line, name, r => r.Place(new Vector2(0f, 0.5f), new Vector2(StepSize), new Vector2(x, 0),
            new Vector2(0f, 0.5f)), sign, FrontLook.Paper);
        button.OnClick.AddListener(onClick);
        return button;
    }

    private static Animator SwitchRow(Node panel, int row, string labelKey, Action toggle, List<Selectable> selectables)
    {
        var line = Row(panel, row, labelKey);
        var node = Ui.Rect(line, "Switch", r => r.Place(new Vector2(0f, 0.5f), new Vector2(160, StepSize),
            new Vector2(LabelWidth, 0), new Vector2(0f, 0.5f)));
        var face = node.Add(new Image { Color = FrontLook.Paper, CornerRadius = FrontLook.ButtonRadius });
        var button = node.Add(new Button { TargetGraphic = face, Tints = FrontLook.ButtonTints });
        // Both faces fill the whole switch and are built active, one over the other; the animator
        // returned below is the menu's handle on them.
        var on = Ui.Panel(button.Node, "On", r => r.Stretch(), FrontLook.Amber, radius: FrontLook.ButtonRadius).Node;
        Ui.Message(on, "Text", r => r.Stretch(FrontLook.Grid / 2), "PAUSE_ON", FrontLook.TextBody, FrontLook.Ink);
        var off = Ui.Panel(button.Node, "Off", r => r.Stretch(), FrontLook.Muted, radius: FrontLook.ButtonRadius).Node;
        Ui.Message(off, "Text", r => r.Stretch(FrontLook.Grid / 2), "PAUSE_OFF", FrontLook.TextBody, FrontLook.Ink);
        button.OnClick.AddListener(toggle);
        selectables.Add(button);
        return PanelMotion.Add(button.Node, SwitchMotion);
    }

    /// <summary>Up and down walk the rows in order, whatever their widths.</summary>
    private static void LinkVertically(List<Selectable> column)
    {
        // The path does not wrap: with six entries, entry 0 has nothing above it and entry 5
        // nothing below.
        for (var i = 0; i < column.Count; i++)
        {
            column[i].Up = i > 0 ? column[i - 1] : null;
            column[i].Down = i < column.Count - 1 ? column[i + 1] : null;
        }
    }
}
