namespace Zorvex.Content;

/// <summary>
/// A rounded menu panel with an optional heading and a column of entries on the 8-unit grid. Each entry is
/// wrapped in a node that carries its in-and-out motion, so a <see cref="SelectMenu"/> can stagger them.
/// </summary>
public sealed class MenuColumn
{
    public const float Width = 464f;
    public const float ButtonWidth = 400f;
    public const float ButtonHeight = 7 * FrontLook.Grid;
    public const float ButtonPitch = ButtonHeight + (2 * FrontLook.Grid);
    public const float Margin = 4 * FrontLook.Grid;
    public const float HeadingHeight = 7 * FrontLook.Grid;

    private static readonly AnimatorController Motion = MenuItemMotion.Create();

    private readonly List<Animator> items = new();
    private readonly List<Button> buttons = new();
    private readonly float top;

    private MenuColumn(Node panel, float top)
    {
        Panel = panel;
        this.top = top;
    }

    public Node Panel { get; }

    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>Panel height for a number of entries, with or without a heading.</summary>
    public static float Height(int entries, bool heading) =>
        (2 * Margin) + (heading ? HeadingHeight : 0f) + (entries * ButtonPitch) - (2 * FrontLook.Grid);

    /// <summary>A column at the screen's right edge, or further left by <paramref name="fromRight"/> canvas units.</summary>
    public static MenuColumn Create(Node canvas, string name, int entries, string? headingKey, float fromRight = 64f)
    {
        var size = new Vector2(Width, Height(entries, headingKey is not null));
        var panel = Ui.Panel(canvas, name, r => r.Place(new Vector2(1f, 0.5f), size, new Vector2(-fromRight, 0),
            new Vector2(1f, 0.5f)), FrontLook.Panel).Node;
        panel.Add(new CanvasGroup());
        if (headingKey is not null)
        {
            Ui.Message(panel, "Heading", r => r.Place(new Vector2(0.5f, 1f), new Vector2(ButtonWidth, HeadingHeight),
                new Vector2(0, -Margin + FrontLook.Grid), new Vector2(0.5f, 1f)), headingKey, FrontLook.TextHeading,
                FrontLook.Amber);
        }

        return new MenuColumn(panel, Margin + (headingKey is not null ? HeadingHeight : 0f));
    }

    /// <summary>An entry under the panel, or under a node of its own that decides whether the entry is there.</summary>
    public Button Add(string name, string key, Color color, Action onClick, Node? parent = null)
    {
        var row = items.Count;
        var item = Ui.Rect(parent ?? Panel, name, r => r.Place(new Vector2(0.5f, 1f), new Vector2(ButtonWidth, ButtonHeight),
            new Vector2(0, -top - (row * ButtonPitch)), new Vector2(0.5f, 1f)));
        items.Add(item.Add(new Animator { Controller = Motion, UpdateMode = AnimatorUpdateMode.Unscaled }));
        var button = Ui.MessageButton(item, "Button", r => r.Stretch(), key, color);
        button.OnClick.AddListener(onClick);
        buttons.Add(button);
        return button;
    }

    public SelectMenu AddSelectMenu() => Panel.Add(new SelectMenu { items = items.ToArray() });

    /// <summary>Closes the gaps of entries hidden by the save, and fits the panel to what is left.</summary>
    public void StackActiveEntries() => Panel.Add(new MenuColumnLayout
    {
        entries = items.Select(i => i.Node.GetComponent<RectTransform>()!).ToArray(),
        top = top,
        pitch = ButtonPitch,
        bottom = Margin,
    });
}
