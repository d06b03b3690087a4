/*
 * Builds the portrait row and hands its moving parts to the manager, which does the sliding and
 * selecting. Add lays a masked window in a bar, puts a slider holding all the slots inside it, and
 * sets the arrows beside the window. Slots and arrows are also appended to the caller's button
 * list, slots first. The child order inside each slot's frame is a contract with the manager, so
 * nodes there must not be reordered.
 */
namespace Zorvex.Content;

/// <summary>
/// The collection's row of portrait slots, five in view behind a mask, with one-step and one-page arrows at
/// each end. Each slot is a button whose first child holds the frame, the portrait (child 1) and the "NEW"
/// badge (child 3), as the collection expects.
/// </summary>
public static class CollectionRow
{
    /// <summary>
    /// Taken from the manager's own constant, so that slot spacing and the manager's slide step
    /// cannot drift apart.
    /// </summary>
    private const float Pitch = NakamaZukanManager.SlideIcon;

    public static void Add(Node canvas, NakamaZukanManager manager, List<Button> buttons)
    {
        var bar = Ui.Panel(canvas, "Row", r => r.Place(new Vector2(0f, 0f), new Vector2(960, 168), new Vector2(32, 32),
            Vector2.Zero), FrontLook.Panel).Node;
        var window = Ui.Rect(bar, "Window", r => r.Place(new Vector2(0.5f), new Vector2(700, 152)));
        window.Add(new Mask());
        // Anchored and pivoted at its left edge, so at x = 0 slot 0 starts at the window's left
        // side and a negative x brings later slots into view.
        var slider = Ui.Rect(window, "Slider", r => r.Place(new Vector2(0f, 0.5f), new Vector2(Pitch * CollectionScene.SlotCount,
            152), Vector2.Zero, new Vector2(0f, 0.5f)));
        manager.CharacterListSlider = slider.GetComponent<RectTransform>();
        manager.characterListRoot = slider;
        for (var i = 0; i < CollectionScene.SlotCount; i++)
        {
            buttons.Add(Slot(slider, i, manager));
        }

        // Arrows hang on the bar, outside the mask: the window reaches 350 units either side of
        // centre, the one-step arrows cover 380 to 420 and the page arrows 428 to 468, within the
        // bar's 480.
        manager.leftoneButton = Arrow(bar, "Left", "<", new Vector2(-400, 0), manager.GoLeftByOne, buttons);
        manager.pageUpButton = Arrow(bar, "PageLeft", "<<", new Vector2(-448, 0), manager.GoLeftByPage, buttons);
        manager.RightOneButton = Arrow(bar, "Right", ">", new Vector2(400, 0), manager.GoRightByOne, buttons);
        manager.pageDownButton = Arrow(bar, "PageRight", ">>", new Vector2(448, 0), manager.GoRightByPage, buttons);
    }

    private static Button Slot(Node slider, int index, NakamaZukanManager manager)
    {
        var node = Ui.Rect(slider, "Slot" + index, r => r.Place(new Vector2(0f, 0.5f), new Vector2(CollectionScene.SlotSize),
            new Vector2(10 + (index * Pitch), 0), new Vector2(0f, 0.5f)));
        var face = node.Add(new Image { Color = FrontLook.Indigo, CornerRadius = FrontLook.ButtonRadius });
        var button = node.Add(new Button { TargetGraphic = face, Tints = FrontLook.ButtonTints });
        // The listener passes the slot's position in the row, 0 to 7, not a character's Id. As a
        // parameter, index is separate for each call, so each slot keeps its own number.
        button.OnClick.AddListener(() => manager.Update_Character(index));
        var frame = Ui.Rect(node, "Frame", r => r.Stretch());
        var ring = Ui.Panel(frame, "Ring", r => r.Stretch(4f), FrontLook.Teal, radius: 12f);
        ring.BorderWidth = 3f;
        // Black keeps a portrait a silhouette until its tint is changed.
        var icon = Ui.Rect(frame, "Icon", r => r.Stretch(12f)).Add(new Image { Color = Color.Black });
        // The portrait covers the button's face, so it must let the pointer through.
        icon.RaycastTarget = false;
        // Holds child index 2; without it the badge would move from 3 to 2.
        Ui.Rect(frame, "Spare", r => r.Stretch());
        var badge = Ui.Panel(frame, "New", r => r.Place(new Vector2(1f, 1f), new Vector2(64, 24), new Vector2(4, 8)),
            FrontLook.Magenta, radius: 12f).Node;
        Ui.Message(badge, "Label", r => r.Stretch(2f), "MENU_NEW", 14f, FrontLook.Paper);
        badge.SetActive(false);
        return button;
    }

    /// <summary>
    /// Returns the node rather than the button because the manager's arrow fields take nodes.
    /// </summary>
    private static Node Arrow(Node bar, string name, string text, Vector2 position, Action move, List<Button> buttons)
    {
        var button = Ui.Button(bar, name, r => r.Place(new Vector2(0.5f), new Vector2(40, 96), position), text, FrontLook.Paper);
        button.OnClick.AddListener(move);
        buttons.Add(button);
        return button.Node;
    }
}
