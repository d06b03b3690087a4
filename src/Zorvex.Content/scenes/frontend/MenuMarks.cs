namespace Zorvex.Content;

/// <summary>
/// What a menu entry may carry beside its name: a "NEW" badge, a lock, and its best rating and secrets with a
/// mark for each that is complete. All sit on the same 8-unit grid as the entry.
/// </summary>
public static class MenuMarks
{
    private static readonly Vector2 BadgeSize = new(88, 28);
    private static readonly Vector2 DotSize = new(12, 12);

    private static readonly AnimatorController HighlightMotion = FrontMotions.Highlight();

    public readonly record struct Records(Label Rate, Node RateComplete, Label Secrets, Node SecretsComplete);

    /// <summary>A badge at "Root/New" below the entry, where the badge views look for it; hidden until shown.</summary>
    public static Node NewBadge(Node entry, string holder = "Root")
    {
        var root = Ui.Rect(entry, holder, r => r.Stretch());
        var badge = Ui.Panel(root, "New", r => r.Place(new Vector2(1f, 1f), BadgeSize, new Vector2(8, 12)),
            FrontLook.Magenta, radius: 14f).Node;
        Ui.Message(badge, "Label", r => r.Stretch(2f), "MENU_NEW", 16f, FrontLook.Paper);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A dark tag on the entry's corner, where a badge would sit, saying it is not open yet; hidden until shown.</summary>
    public static Node Lock(Node entry)
    {
        var tag = Ui.Panel(entry, "Lock", r => r.Place(new Vector2(1f, 1f), new Vector2(112, 28), new Vector2(8, 12)),
            FrontLook.Ink, radius: 14f).Node;
        Ui.Message(tag, "Label", r => r.Stretch(4f), "MENU_LOCKED", 16f, FrontLook.Paper);
        tag.SetActive(false);
        return tag;
    }

    /// <summary>
    /// A lamp at the entry's left edge and a pale frame round it, both lit while the pointer rests on the entry;
    /// returns the lamp's animator, whose "IsOn" the top menu clears when it comes back.
    /// </summary>
    public static Animator Highlight(Button button)
    {
        var frame = Ui.Panel(button.Node, "IconBG", r => r.Stretch(-4f), FrontLook.Paper.WithAlpha(0.9f),
            radius: FrontLook.ButtonRadius + 4f);
        frame.BorderWidth = 3f;
        frame.Node.SetSiblingIndex(0);
        frame.Node.SetActive(false);
        var lamp = Ui.Panel(button.Node, "Icon", r => r.Place(new Vector2(0f, 0.5f), new Vector2(16, 16),
            new Vector2(20, 0), new Vector2(0f, 0.5f)), FrontLook.Paper, radius: 8f).Node;
        var motion = FrontMotions.Add(lamp, HighlightMotion);
        button.Node.Add(new MenuIconHighlight { icon = motion, iconBG = frame.Node });
        return motion;
    }

    /// <summary>Moves the entry's name to the left and puts the rating and the secrets on the right.</summary>
    public static Records AddRecords(Button button)
    {
        var name = button.Node.Find("Label")!.GetComponent<Label>()!;
        var rect = name.Node.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0f, 0.5f), new Vector2(184, MenuColumn.ButtonHeight), new Vector2(16, 0),
            new Vector2(0f, 0.5f));
        name.Settings = name.Settings with { Align = TextAlign.Left };
        var rate = Value(button.Node, "Rate", -100f, 80f, "0.0%");
        var rateDone = Dot(button.Node, "RateComplete", -184f);
        var secrets = Value(button.Node, "Secrets", -16f, 64f, "0/0");
        var secretsDone = Dot(button.Node, "SecretsComplete", -84f);
        return new Records(rate, rateDone, secrets, secretsDone);
    }

    private static Label Value(Node parent, string name, float right, float width, string placeholder) =>
        Ui.Text(parent, name, r => r.Place(new Vector2(1f, 0.5f), new Vector2(width, MenuColumn.ButtonHeight),
            new Vector2(right, 0), new Vector2(1f, 0.5f)), placeholder, FrontLook.TextSmall, FrontLook.Ink, TextAlign.Right);

    private static Node Dot(Node parent, string name, float right)
    {
        var dot = Ui.Panel(parent, name, r => r.Place(new Vector2(1f, 0.5f), DotSize, new Vector2(right, 0),
            new Vector2(1f, 0.5f)), FrontLook.Magenta, radius: 6f).Node;
        dot.SetActive(false);
        return dot;
    }
}
