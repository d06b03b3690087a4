/*
 * Builds the wardrobe's button row and gives the manager what it needs to fill and slide it. Add
 * creates a fixed number of costume buttons in a slider behind a mask, collects each with its
 * portrait and lock cover into uiButtons, then adds four arrows under one common node. The buttons
 * also join the caller's list, costumes before arrows.
 */
namespace Zorvex.Content;

/// <summary>
/// The wardrobe's row: a button per costume with its portrait, five in view behind a mask, and the sliding
/// arrows, shown only when there are more than five costumes.
/// </summary>
public static class CostumeRow
{
    /// <summary>
    /// The manager's own interval, so the spacing of the buttons matches the constant it slides by.
    /// </summary>
    private const float Pitch = CostumeRoomManager.sliderIconInterval;

    public static void Add(Node canvas, CostumeRoomManager manager, List<Button> buttons)
    {
        var bar = Ui.Panel(canvas, "Row", r => r.Place(Vector2.Zero, new Vector2(960, 168), new Vector2(32, 32), Vector2.Zero),
            FrontLook.Panel).Node;
        var window = Ui.Rect(bar, "Window", r => r.Place(new Vector2(0.5f), new Vector2(700, 152)));
        window.Add(new Mask());
        var slider = Ui.Rect(window, "Slider", r => r.Place(new Vector2(0f, 0.5f), new Vector2(Pitch * CostumeRoomScene.ButtonCount,
            152), Vector2.Zero, new Vector2(0f, 0.5f)));
        manager.CharacterListSlider = slider.GetComponent<RectTransform>();
        var entries = new List<CostumeRoomManager.UIButton>();
        // Makes all eight buttons without looking at the wardrobe, so a costume beyond the eighth
        // would have no button here.
        for (var i = 0; i < CostumeRoomScene.ButtonCount; i++)
        {
            var node = Ui.Rect(slider, "Costume" + i, r => r.Place(new Vector2(0f, 0.5f), new Vector2(120),
                new Vector2(10 + (i * Pitch), 0), new Vector2(0f, 0.5f)));
            var face = node.Add(new Image { Color = FrontLook.Indigo, CornerRadius = FrontLook.ButtonRadius });
            var button = node.Add(new Button { TargetGraphic = face, Tints = FrontLook.ButtonTints });
            // Created without a picture; the manager reaches it through the UIButton entry below.
            var icon = Ui.Rect(node, "Icon", r => r.Stretch(12f)).Add(new Image());
            icon.RaycastTarget = false;
            // Added after the portrait so that it draws over it, and at 0.7 opacity the portrait
            // still shows through.
            var lockImage = Ui.Panel(node, "Lock", r => r.Stretch(), FrontLook.Ink.WithAlpha(0.7f), FrontLook.ButtonRadius);
            entries.Add(new CostumeRoomManager.UIButton(button, icon, lockImage));
            // CostumeRoomScene selects buttons[0] at the start, and this row is the first to fill
            // the list, so that is costume 0.
            buttons.Add(button);
        }

        // Array position equals place in the row. Costume buttons get no click listener here,
        // unlike the arrows; the manager receives them through this array.
        manager.uiButtons = entries.ToArray();
        // One parent lets all four arrows be shown or hidden together. It stretches over the whole
        // bar, so the arrow offsets still count from the bar's centre.
        var arrows = Ui.Rect(bar, "Selection", r => r.Stretch());
        manager.SelectionRoot = arrows;
        manager.leftoneButton = Arrow(arrows, "Left", "<", new Vector2(-400, 0), manager.GoLeftByOne, buttons);
        manager.pageUpButton = Arrow(arrows, "PageLeft", "<<", new Vector2(-448, 0), manager.GoLeftByPage, buttons);
        manager.RightOneButton = Arrow(arrows, "Right", ">", new Vector2(400, 0), manager.GoRightByOne, buttons);
        manager.pageDownButton = Arrow(arrows, "PageRight", ">>", new Vector2(448, 0), manager.GoRightByPage, buttons);
    }

    /// <summary>
    /// Wires the move, lists the button for the menu and returns its node, which is what the
    /// manager's fields hold.
    /// </summary>
    private static Node Arrow(Node parent, string name, string text, Vector2 position, Action move, List<Button> buttons)
    {
        var button = Ui.Button(parent, name, r => r.Place(new Vector2(0.5f), new Vector2(40, 96), position), text, FrontLook.Paper);
        button.OnClick.AddListener(move);
        buttons.Add(button);
        return button.Node;
    }
}
