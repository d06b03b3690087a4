namespace Zorvex.Content;

/// <summary>
/// The rating monitor's picture: the rating in whole percent as three lit digits with a percent sign, and the
/// groove label under them. A template, spawned below each monitor's screen.
/// </summary>
public static class ResultMonitorContent
{
    public const int FigureSlots = 3;
    private static readonly Vector2 DigitSize = new(60, 96);

    public static readonly Prefab Template = new("ResultMonitorUI", (world, parent) => Build(parent!));

    private static Node Build(Node parent)
    {
        var root = Ui.Rect(parent, "ResultMonitorUI", r => r.Stretch());
        var slots = new Image[FigureSlots];
        for (var i = 0; i < FigureSlots; i++)
        {
            // Least significant first, right to left, so fewer digits stay centred on the percent sign.
            var x = 40f - (i * (DigitSize.X + FrontLook.Grid));
            slots[i] = Ui.Rect(root, "Figure" + i, r => r.Place(new Vector2(0.5f, 0.62f), DigitSize, new Vector2(x, 0)))
                .Add(new Image { Color = FrontLook.Amber, RaycastTarget = false });
        }

        Ui.Text(root, "Percent", r => r.Place(new Vector2(0.5f, 0.62f), new Vector2(64, 64), new Vector2(112, -12)), "%",
            FrontLook.TextHeading, FrontLook.Amber);
        var groove = Ui.Text(root, "Groove", r => r.Place(new Vector2(0.5f, 0.18f), new Vector2(520, 56)), "",
            FrontLook.TextHeading, FrontLook.Teal);
        groove.Style = FrontLook.Headline;
        root.Add(new ResultUI { figureImages = slots, numberImages = ResultSprites.Digits, grooveText = groove });
        return root;
    }
}
