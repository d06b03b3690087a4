/*
 * Draws the title from a bar, a name and a tagline under one node, which Add returns. Sizes,
 * offsets within the art and font sizes are multiplied by scale, while position is used as given:
 * a scale of 1.2 turns the 720 by 240 box into 864 by 288.
 */
namespace Zorvex.Content;

/// <summary>The game's name as drawn art: amber letters on a teal bar, with the show's line under it.</summary>
public static class TitleArt
{
    public static Node Add(Node parent, Vector2 position, float scale)
    {
        var art = Ui.Rect(parent, "TitleArt", r => r.Place(new Vector2(0.5f), new Vector2(720, 240) * scale,
            position));
        Ui.Panel(art, "Bar", r => r.Place(new Vector2(0.5f), new Vector2(560, 12) * scale, new Vector2(0, -20) * scale),
            FrontLook.Teal, radius: 6f);
        var name = Ui.Text(art, "Name", r => r.Place(new Vector2(0.5f), new Vector2(720, 130) * scale,
            new Vector2(0, 50) * scale), "ZORVEX", FrontLook.TextDisplay * scale, FrontLook.Amber);
        name.Style = FrontLook.Headline;
        // Replaces the settings with a copy that differs only in Bold, leaving the label's other
        // settings as they were.
        name.Settings = name.Settings with { Bold = true };
        Ui.Message(art, "Tagline", r => r.Place(new Vector2(0.5f), new Vector2(720, 40) * scale,
            new Vector2(0, -60) * scale), "TITLE_TAGLINE", FrontLook.TextBody * scale, FrontLook.Paper);
        return art;
    }
}
