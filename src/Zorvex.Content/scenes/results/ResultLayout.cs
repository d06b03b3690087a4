namespace Zorvex.Content;

/// <summary>
/// The result panels' shared parts on the front end's grid: a rounded panel that unfolds, a row of a label and
/// a large value with a new-record badge, and a column of buttons on the panel's right.
/// </summary>
public static class ResultLayout
{
    public const float PanelWidth = 1000f;
    public const float PanelHeight = 392f;
    public const float RowHeight = 9 * FrontLook.Grid;
    public const float LabelWidth = 256f;
    public const float ValueWidth = 200f;
    public const float BadgeWidth = 144f;
    public const float ButtonWidth = 280f;
    public const float Margin = 4 * FrontLook.Grid;
    private const float HeadingHeight = 6 * FrontLook.Grid;
    private const float StatsTop = Margin + HeadingHeight + (3 * FrontLook.Grid);

    private static readonly AnimatorController Motion = PanelMotion.Panel();

    /// <summary>An inactive panel root, its unfolding body and its heading; returns (root, body, animator).</summary>
    public static (Node Root, Node Body, Animator Motion) Panel(Node parent, string name, string headingKey)
    {
        var root = Ui.Rect(parent, name, r => r.Place(new Vector2(0.5f), new Vector2(PanelWidth, PanelHeight),
            new Vector2(0, 24)));
        var body = Ui.Panel(root, "Monitor", r => r.Stretch(), FrontLook.Panel).Node;
        var motion = PanelMotion.Add(body, Motion);
        Ui.Panel(body, "Trim", r => r.Place(new Vector2(0.5f, 1f), new Vector2(PanelWidth - (2 * Margin), 4),
            new Vector2(0, -Margin - HeadingHeight - FrontLook.Grid), new Vector2(0.5f, 1f)), FrontLook.Amber, radius: 2f);
        Ui.Message(body, "Heading", r => r.Place(new Vector2(0f, 1f), new Vector2(PanelWidth - (2 * Margin), HeadingHeight),
            new Vector2(Margin, -Margin), new Vector2(0f, 1f)), headingKey, FrontLook.TextHeading, FrontLook.Amber,
            TextAlign.Left);
        root.SetActive(false);
        return (root, body, motion);
    }

    /// <summary>The episode's name at the right end of the heading row.</summary>
    public static void Subheading(Node body, string key) =>
        Ui.Message(body, "Episode", r => r.Place(new Vector2(1f, 1f), new Vector2(PanelWidth / 2f, HeadingHeight),
            new Vector2(-Margin, -Margin), new Vector2(1f, 1f)), key, FrontLook.TextBody, FrontLook.Muted, TextAlign.Right);

    /// <summary>A label and a value on row <paramref name="row"/> of the panel's left half.</summary>
    public static Label Stat(Node body, string name, int row, string labelKey)
    {
        var line = Ui.Rect(body, name, r => r.Place(new Vector2(0f, 1f),
            new Vector2(LabelWidth + ValueWidth + BadgeWidth + (2 * FrontLook.Grid), RowHeight),
            new Vector2(Margin, -StatsTop - (row * (RowHeight + FrontLook.Grid))), new Vector2(0f, 1f)));
        Ui.Message(line, "Label", r => r.Place(new Vector2(0f, 0.5f), new Vector2(LabelWidth, RowHeight), Vector2.Zero,
            new Vector2(0f, 0.5f)), labelKey, FrontLook.TextBody, FrontLook.Muted, TextAlign.Left);
        return Ui.Text(line, "Value", r => r.Place(new Vector2(0f, 0.5f), new Vector2(ValueWidth, RowHeight),
            new Vector2(LabelWidth, 0), new Vector2(0f, 0.5f)), "", FrontLook.TextHeading, FrontLook.Paper, TextAlign.Right);
    }

    /// <summary>The magenta "New record!" pill after a row's value, hidden until a record is broken.</summary>
    public static Node Badge(Label value)
    {
        var line = value.Node.Parent!;
        var badge = Ui.Panel(line, "NewRecord", r => r.Place(new Vector2(0f, 0.5f), new Vector2(BadgeWidth, 4 * FrontLook.Grid),
            new Vector2(LabelWidth + ValueWidth + (2 * FrontLook.Grid), 0), new Vector2(0f, 0.5f)), FrontLook.Magenta,
            radius: 2 * FrontLook.Grid).Node;
        Ui.Message(badge, "Text", r => r.Stretch(FrontLook.Grid / 2), "RESULTMENU_NEW_RECORD", FrontLook.TextSmall,
            FrontLook.Paper);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>Button <paramref name="row"/> of the column on the panel's right, counted from the bottom.</summary>
    public static Button ColumnButton(Node body, string name, int row, string key, Color color, Action onClick)
    {
        var button = Ui.MessageButton(body, name, r => r.Place(new Vector2(1f, 0f),
            new Vector2(ButtonWidth, MenuColumn.ButtonHeight),
            new Vector2(-Margin, Margin + (row * MenuColumn.ButtonPitch)), new Vector2(1f, 0f)), key, color);
        button.OnClick.AddListener(onClick);
        return button;
    }
}
