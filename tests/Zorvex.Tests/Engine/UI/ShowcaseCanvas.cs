/*
 * Builds a complete interface in code for the picture and pointer tests, which reach its controls
 * through properties. The constructor sets the world's default font, creates the canvas, and then
 * adds the ground, the title, a panel of controls and a panel of languages, in drawing order from
 * back to front. The Add helpers build each control from the shared Image and AddLabel helpers,
 * and InRow stacks the controls from the top of their panel. Tests turn a node into a pointer
 * position or a pixel with ScreenPoint.
 */
using Zorvex.Tests.Engine.Text;

namespace Zorvex.Tests.Engine.UI;

/// <summary>
/// A test screen with every control and text in each shipped language, for looking at and for routing tests:
/// a 1280 × 720 overlay with buttons, a toggle, a slider, a field, a dropdown and a panel of six languages.
/// </summary>
internal sealed class ShowcaseCanvas
{
    /// <summary>
    /// The picture tests compare drawn pixels with these colours. They hold linear values, so the
    /// comparison converts them to sRGB first.
    /// </summary>
    public static readonly Color Ground = Color.FromHex(0x141733);
    public static readonly Color Panel = Color.FromHex(0x232858);
    public static readonly Color Amber = Color.FromHex(0xf5a623);
    public static readonly Color Teal = Color.FromHex(0x2ec4b6);
    public static readonly Color Ink = Color.FromHex(0x1a1530);
    public static readonly Color Paper = Color.FromHex(0xf4f1ea);

    private const float TextSize = 26f;
    private const float Gap = 16f;

    /// <summary>Language lines: subset name and text, one line each in the right-hand panel.</summary>
    public static readonly (string Font, string Text)[] Languages =
    {
        ("latin", "<b>English:</b> Live from the outer colonies!"),
        ("latin", "<b>Deutsch:</b> Schöne Grüße aus der äußeren Kolonie!"),
        ("ja", "<b>日本語:</b> 外縁植民地から生放送！踊りで呪いを解け"),
        ("zh-Hans", "<b>简体中文:</b> 来自外围殖民地的现场直播！"),
        ("zh-Hant", "<b>繁體中文:</b> 來自外圍殖民地的現場直播！"),
        ("ko", "<b>한국어:</b> 외곽 식민지에서 생방송! 춤으로 저주를 풀어라"),
    };

    private ShowcaseCanvas(World world)
    {
        World = world;
        // Labels created without a font rely on this default. It belongs to the world's UiSystem,
        // so other canvases in the same world see it too.
        UiSystem.For(world).DefaultFont = TestFonts.Latin;
        var root = world.CreateNode("Showcase");
        Canvas = root.Add(new Canvas { SortingOrder = 1 });
        // The ground must come first: it covers the whole canvas and would hide anything added
        // before it. It is also what the pointer finds when a panel lets rays through.
        Image(root, "Ground", r => r.Stretch(), Ground);
        Title = AddLabel(root, "Title", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1200, 70), new Vector2(0, -20)),
            "Zorvex <color=#f5a623>Interface</color> Check", 48f, TextAlign.Center);
        Title.Style = TextStyle.Outlined(Ink, 0.06f)
            .WithShadow(Color.Black.WithAlpha(0.6f), new Vector2(0.04f, -0.05f));

        var left = Image(root, "Controls", r => r.Place(new Vector2(0f, 0.5f), new Vector2(460, 540),
            new Vector2(40, -30)), Panel, 22f).Node;
        Start = AddButton(left, "Start", 0);
        Options = AddButton(left, "Options", 1);
        Quit = AddButton(left, "Quit", 2);
        // One button is kept disabled so that tests can check how clicks on it are handled.
        Quit.Interactable = false;
        Toggle = AddToggle(left, 3);
        Slider = AddSlider(left, 4);
        Field = AddField(left, 5);
        Dropdown = AddDropdown(left, 6);

        var right = Image(root, "Languages", r => r.Place(new Vector2(1f, 0.5f), new Vector2(720, 540),
            new Vector2(-40, -30)), Panel, 22f).Node;
        LanguageLabels = Languages.Select((line, i) => AddLanguage(right, line.Font, line.Text, i)).ToArray();
    }

    public World World { get; }

    public Canvas Canvas { get; }

    public Label Title { get; }

    public Button Start { get; }

    public Button Options { get; }

    public Button Quit { get; }

    public Toggle Toggle { get; }

    public Slider Slider { get; }

    public TextField Field { get; }

    public Dropdown Dropdown { get; }

    public Label[] LanguageLabels { get; }

    public static ShowcaseCanvas Build(World world) => new(world);

    /// <summary>The centre of a node's rectangle in window pixels from the top left, at the reference size.</summary>
    public Vector2 ScreenPoint(Node node)
    {
        // Layout may be stale, for example just after a dropdown has made its options, so it is
        // refreshed before the rectangle is read.
        Canvas.Refresh();
        var rect = node.GetComponent<RectTransform>()!.Rect;
        // The centre goes from the node's own space to canvas units and then to pixels. Canvas
        // height counts upwards and window height downwards, hence the flip below: in a 720 pixel
        // window, 500 up becomes 220 down.
        var point = Vector2.Transform(rect.Center, Canvas.ToCanvas(node)) * Canvas.ScaleFactor;
        return new Vector2(point.X, UiSystem.For(World).ScreenSize.Y - point.Y);
    }

    /// <summary>
    /// The six language lines use five fonts, since English and Deutsch share one. The sequence is
    /// lazy and looks the fonts up again on each pass.
    /// </summary>
    public static IEnumerable<Font> Fonts => Languages.Select(l => l.Font).Distinct().Select(TestFonts.Get);

    /// <summary>
    /// On stretched anchors the size delta is added to the parent's size, so a label in a 380 × 56
    /// row becomes 352 × 48.
    /// </summary>
    private static void Inset(RectTransform rect) => rect.Stretch().SizeDelta = new Vector2(-28f, -8f);

    private static void InRow(RectTransform rect, int row) =>
        rect.Place(new Vector2(0.5f, 1f), new Vector2(380, 56), new Vector2(0, Row(row)), new Vector2(0.5f, 1f));

    /// <summary>
    /// Offsets count down from the panel's top. Rows are 56 high and 72 apart, which leaves 16
    /// between them. Row 6 starts at -456 and ends at -512, inside the 540 high panel; a row 7
    /// would end at -584 and stick out.
    /// </summary>
    private static float Row(int index) => -24f - (index * 72f);

    /// <summary>
    /// Adds a child, lets the caller place it, and then gives it a coloured image. Callers use the
    /// returned image's Node as the parent for further parts.
    /// </summary>
    private static Image Image(Node parent, string name, Action<RectTransform> place, Color color, float radius = 0f)
    {
        var node = parent.AddChild(name);
        place(node.Add(new RectTransform()));
        return node.Add(new Image { Color = color, CornerRadius = radius });
    }

    /// <summary>
    /// Adds a placed label that may shrink to half its size to fit its box, so a 30 unit language
    /// line can go down to 15. A null font means the default font and a null colour means Paper.
    /// </summary>
    private static Label AddLabel(Node parent, string name, Action<RectTransform> place, string text, float size,
        TextAlign align = TextAlign.Left, Font? font = null, Color? color = null)
    {
        var node = parent.AddChild(name);
        place(node.Add(new RectTransform()));
        var label = node.Add(new Label
        {
            Font = font,
            Color = color ?? Paper,
            Settings = new TextSettings
            {
                Size = size,
                Align = align,
                VerticalAlign = TextVerticalAlign.Middle,
                AutoSize = true,
                MinSize = size * 0.5f,
            },
        });
        label.SetText(text);
        return label;
    }

    private static Button AddButton(Node parent, string text, int row)
    {
        var image = Image(parent, text, r => InRow(r, row), Amber, 14f);
        // The settings are replaced as a whole, not adjusted, so the AutoSize and MinSize from
        // AddLabel are dropped and button text is bold at a fixed size.
        AddLabel(image.Node, "Label", r => r.Stretch(8f), text, TextSize, TextAlign.Center, color: Ink)
            .Settings = new TextSettings
            {
                Size = TextSize,
                Align = TextAlign.Center,
                VerticalAlign = TextVerticalAlign.Middle,
                Bold = true,
            };
        return image.Node.Add(new Button());
    }

    private static Toggle AddToggle(Node parent, int row)
    {
        var node = parent.AddChild("Subtitles");
        InRow(node.Add(new RectTransform()), row);
        var box = Image(node, "Box", r => r.Place(new Vector2(0f, 0.5f), new Vector2(44, 44), new Vector2(6, 0)),
            Paper, 10f);
        var check = Image(box.Node, "Check", r => r.Stretch(9f), Teal, 6f);
        // The label gives up 70 of its width and moves right by 35, half of that, which with a
        // central pivot leaves the space at the left for the box.
        AddLabel(node, "Label", r => r.Stretch().SizeDelta = new Vector2(-70, 0), "Subtitles", TextSize,
            TextAlign.Left).Node.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(35, 0);
        // A clear image draws no quad but still takes the pointer, so the whole row reacts and not
        // just the box. The box is named as TargetGraphic because this image is invisible.
        node.Add(new Image { Color = Color.Clear });
        return node.Add(new Toggle { Check = check, TargetGraphic = box });
    }

    private static Slider AddSlider(Node parent, int row)
    {
        var node = parent.AddChild("Volume");
        InRow(node.Add(new RectTransform()), row);
        node.Add(new Image { Color = Color.Clear });
        // The track is 40 lower than its 56 unit row, which makes it 16 high. The clear image on
        // the row keeps the full height open to the pointer.
        var track = Image(node, "Track", r => r.Stretch().SizeDelta = new Vector2(0, -40), Ink, 8f);
        var fill = Image(track.Node, "Fill", r => r.Stretch(), Teal, 8f);
        var handle = Image(track.Node, "Handle",
            r => r.Place(new Vector2(0f, 0.5f), new Vector2(30, 30), pivotPoint: new Vector2(0.5f)), Paper, 15f);
        // The starting value is set once the range and whole numbers are in place. Also returns
        // the slider, so this stays one expression.
        return node.Add(new Slider
        {
            Fill = fill.RectTransform,
            Handle = handle.RectTransform,
            TargetGraphic = handle,
            Min = 0,
            Max = 10,
            WholeNumbers = true,
        }).Also(s => s.SetValueWithoutNotify(7));
    }

    private static TextField AddField(Node parent, int row)
    {
        var box = Image(parent, "Name", r => InRow(r, row), Paper, 12f);
        // The text and the hint fill the same inset area of the box, one over the other. The hint
        // uses the same ink at lower alpha.
        var text = AddLabel(box.Node, "Text", Inset, "", TextSize, color: Ink);
        var hint = AddLabel(box.Node, "Placeholder", Inset, "Type your name", TextSize,
            color: Ink.WithAlpha(0.45f));
        return box.Node.Add(new TextField { TextLabel = text, Placeholder = hint, CharacterLimit = 16 });
    }

    private static Dropdown AddDropdown(Node parent, int row)
    {
        var box = Image(parent, "Language", r => InRow(r, row), Teal, 12f);
        var caption = AddLabel(box.Node, "Caption", Inset, "", TextSize, color: Ink);
        var dropdown = box.Node.Add(new Dropdown { Caption = caption });
        // Options are filled in before the value is set, so index 0 already has an entry. A
        // picture test opens the list and reads the button at index 3, so at least four options
        // are needed.
        dropdown.Options.AddRange(new[] { "English", "Deutsch", "Français", "Español" });
        dropdown.SetValueWithoutNotify(0);
        return dropdown;
    }

    private static Label AddLanguage(Node parent, string font, string text, int row) => AddLabel(parent, $"Line {row}",
        r => r.Place(new Vector2(0.5f, 1f), new Vector2(680, 72), new Vector2(0, -24 - (row * (72 + Gap))),
            new Vector2(0.5f, 1f)), text, 30f, font: TestFonts.Get(font));
}
