/*
 * Builds the toast's nodes under a canvas in one call. The root keeps its place below the top edge
 * and carries the toast component, while a child panel holds the visuals and the pop animation.
 */
namespace Zorvex.Content;

/// <summary>The unlock notice at the top of the view: a trophy medal, "Achievement unlocked" and the title.</summary>
public static class AchievementToastPanel
{
    private static readonly Vector2 Size = new(560, 88);

    public static AchievementToast Add(Node canvas)
    {
        var root = Ui.Rect(canvas, "AchievementToast", r => r.Place(new Vector2(0.5f, 1f), Size, new Vector2(0, -24),
            new Vector2(0.5f, 1f)));
        var panel = Ui.Panel(root, "Panel", r => r.Stretch(), FrontLook.Ink.WithAlpha(0.92f)).Node;
        Ui.Panel(panel, "Ring", r => r.Stretch(), FrontLook.Amber.WithAlpha(0.8f)).BorderWidth = 3f;
        Ui.Rect(panel, "Medal", r => r.Place(new Vector2(0f, 0.5f), new Vector2(56), new Vector2(16, 0),
            new Vector2(0f, 0.5f))).Add(new Image { Sprite = ResultSprites.Medal(Color.FromHex(0xF2C14E)), RaycastTarget = false });
        // The medal ends at 16 + 56 = 72, so text starts at 88; width 560 - 104 = 456 stops it 16
        // short of the right edge.
        Ui.Message(panel, "Heading", r => r.Place(new Vector2(0f, 1f), new Vector2(Size.X - 104, 32), new Vector2(88, -8),
            new Vector2(0f, 1f)), "ACHIEVEMENT_UNLOCKED", FrontLook.TextSmall, FrontLook.Amber, TextAlign.Left);
        var title = Ui.Text(panel, "Title", r => r.Place(new Vector2(0f, 0f), new Vector2(Size.X - 104, 40), new Vector2(88, 8),
            new Vector2(0f, 0f)), "", FrontLook.TextBody, FrontLook.Paper, TextAlign.Left);
        PanelMotion.Add(panel, PanelMotion.Pop());
        // The component sits above the panel it is given, so switching the panel off leaves its
        // own node active.
        return root.Add(new AchievementToast { panel = panel, title = title });
    }
}
