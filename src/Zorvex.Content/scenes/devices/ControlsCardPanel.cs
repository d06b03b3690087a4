/*
 * Builds the controls card as a node tree under the given parent and returns its ControlsCard
 * component, which DeviceCheckDirector shows after spawning the avatar. Add works from the title
 * down through the header and data rows to the footer; Row splits one entry into three cells, and
 * Text turns each string into a label. Texts are placed from the panel's top left corner with y
 * growing upwards, so lower lines have more negative y.
 */
namespace Zorvex.Content;

/// <summary>
/// The controls card: a rounded panel over the whole view, a title, and the controls in three columns on one
/// spacing grid. Text sizes come from one scale: title 40, body 21, footer 18 canvas units.
/// </summary>
public static class ControlsCardPanel
{
    private const float Width = 1120f;
    private const float Height = 600f;
    private const float Margin = 40f;
    private const float RowHeight = 36f;
    private const float TitleSize = 40f;
    private const float BodySize = 21f;
    private const float FooterSize = 18f;
    /// <summary>
    /// Shares of the inner width, one per cell in Row. They add up to 1, so with 1040 units inside
    /// the margins the columns start at 40, 414.4 and 747.2 and end at 1080.
    /// </summary>
    private static readonly float[] ColumnShares = [0.36f, 0.32f, 0.32f];

    private static readonly Color Panel = Color.FromHex(0x141036) with { A = 0.94f };
    private static readonly Color Stripe = Color.FromHex(0x1F1A52);
    private static readonly Color Amber = Color.FromHex(0xFFB23E);
    private static readonly Color Teal = Color.FromHex(0x3EF2E0);
    private static readonly Color Ink = Color.FromHex(0xF2F0EA);
    private static readonly Color Muted = Color.FromHex(0xA9A6C8);

    public static ControlsCard Add(Node parent)
    {
        var root = parent.AddChild("ControlsCard");
        root.Add(new RectTransform());
        root.Add(new Canvas { Mode = CanvasMode.ScreenOverlay, SortingOrder = 100 });
        var panel = root.AddChild("Panel");
        panel.Add(new RectTransform()).Place(new Vector2(0.5f, 0.5f), new Vector2(Width, Height));
        // The card covers much of the view, so its images and labels all decline raycasts and
        // leave the pointer to what lies behind.
        panel.Add(new Image { Color = Panel, CornerRadius = 28f, RaycastTarget = false });
        Text(panel, "Title", ControlsCardRows.Title, new Vector2(Margin, -Margin), TitleSize, Amber, Width, bold: true);
        var top = -Margin - 64f;
        Row(panel, ControlsCardRows.Header, top, Teal, bold: true);
        for (var i = 0; i < ControlsCardRows.All.Length; i++)
        {
            // The header holds the slot at -104, hence i + 1: row 0 starts at -140, row 1 at -176.
            // The panel height is fixed, so eleven rows fit: the last would end at -536, just
            // above the footer at -542.
            var y = top - ((i + 1) * RowHeight);
            if (i % 2 == 0)
            {
                var stripe = panel.AddChild($"Stripe{i}");
                stripe.Add(new RectTransform()).Place(new Vector2(0.5f, 1f), new Vector2(Width - Margin, RowHeight),
                    new Vector2(0f, y), new Vector2(0.5f, 1f));
                stripe.Add(new Image { Color = Stripe, CornerRadius = 8f, RaycastTarget = false });
            }

            Row(panel, ControlsCardRows.All[i], y, Ink, bold: false);
        }

        Text(panel, "Footer", ControlsCardRows.Footer, new Vector2(Margin, -Height + Margin + FooterSize), FooterSize,
            Muted, Width, bold: false);
        return root.Add(new ControlsCard { panel = panel });
    }

    private static void Row(Node panel, ControlsCardRow row, float y, Color color, bool bold)
    {
        var inner = Width - (2 * Margin);
        var x = Margin;
        string[] cells = [row.Action, row.KeyboardAndMouse, row.Gamepad];
        for (var c = 0; c < cells.Length; c++)
        {
            var width = inner * ColumnShares[c];
            // Only the first cell takes the row's colour; the others stay Ink, even in the header.
            Text(panel, $"{row.Action}/{c}", cells[c], new Vector2(x + 12f, y - 6f), BodySize, c == 0 ? color : Ink,
                width - 16f, bold || c == 0);
            x += width;
        }
    }

    private static void Text(Node panel, string name, string text, Vector2 topLeft, float size, Color color,
        float width, bool bold)
    {
        var node = panel.AddChild(name);
        node.Add(new RectTransform()).Place(new Vector2(0f, 1f), new Vector2(width, size * 1.4f), topLeft,
            new Vector2(0f, 1f));
        var settings = new TextSettings { Size = size, Color = color, Bold = bold, Wrap = false };
        node.Add(new Label { Settings = settings, RaycastTarget = false }).Text = text;
    }
}
