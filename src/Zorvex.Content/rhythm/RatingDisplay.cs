namespace Zorvex.Content;

/// <summary>
/// The audience rating display: four amber digits with the decimal point and a percent sign on a dark panel
/// edged in teal. Hand its <see cref="ViewingRateUI"/> to the rating presenter.
/// </summary>
public static class RatingDisplay
{
    public const string Name = "RatingDisplay";

    /// <summary>Metres: digit height and the advance from one digit to the next.</summary>
    private const float DigitSize = 0.05f;
    private const float DigitAdvance = 0.032f;
    private const float PanelWidth = 0.2f;
    private const float PanelHeight = 0.07f;
    private const float PanelDepth = 0.01f;
    private const float EdgeWidth = 0.006f;

    public static Prefab Template { get; } = new(Name, Build);

    private static Node Build(World world, Node? parent)
    {
        var root = world.CreateNode(Name, parent);
        var edge = root.AddChild("Edge");
        edge.LocalScale = new Vector3(PanelWidth + EdgeWidth, PanelHeight + EdgeWidth, PanelDepth * 0.2f);
        edge.LocalPosition = new Vector3(0f, 0f, PanelDepth * 0.7f);
        edge.Add(new MeshRenderer { Mesh = Primitives.Box(1f), Material = RhythmLook.Unlit("rating edge", RhythmLook.PanelEdge) });
        var panel = root.AddChild("Panel");
        panel.LocalScale = new Vector3(PanelWidth, PanelHeight, PanelDepth);
        panel.Add(new MeshRenderer { Mesh = Primitives.Box(1f), Material = RhythmLook.Unlit("rating panel", RhythmLook.Panel) });

        // Hundreds, tens, ones, the point, tenths, the percent sign: left to right.
        const float left = -2.6f * DigitAdvance;
        var display = new ViewingRateUI
        {
            hundredRate = Glyph(root, "Hundreds", left, "", DigitSize),
            tenRate = Glyph(root, "Tens", left + DigitAdvance, "0", DigitSize),
            oneRate = Glyph(root, "Ones", left + (2 * DigitAdvance), "0", DigitSize),
            pointOneRate = Glyph(root, "Tenths", left + (3.5f * DigitAdvance), "0", DigitSize),
        };
        Glyph(root, "Point", left + (2.75f * DigitAdvance), ".", DigitSize);
        Glyph(root, "Percent", left + (4.7f * DigitAdvance), "%", DigitSize * 0.7f);
        root.Add(display);
        return root;
    }

    private static WorldText Glyph(Node root, string name, float x, string text, float size)
    {
        var node = root.AddChild(name);
        node.LocalPosition = new Vector3(x, 0f, -PanelDepth);
        var glyph = node.Add(new WorldText
        {
            Font = CoreFonts.BuiltIn,
            Text = text,
            BoxSize = new Vector2(DigitAdvance * 1.4f, DigitSize * 1.3f),
            Settings = new TextSettings
            {
                Size = size,
                MinSize = size,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Color = RhythmLook.Amber,
            },
        });
        return glyph;
    }
}
