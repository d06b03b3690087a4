namespace Zorvex.Content;

/// <summary>
/// The studio's wall monitor for the lessons: whose turn it is, in a picture and a line, and below it the keys
/// of the call in play, keyboard and pad, with the pause key beside them.
/// </summary>
public static class TutorialMonitorPanel
{
    private static readonly Vector2 Pixels = new(1280f, 860f);

    public static Node Add(Node parent, Vector3 position, Vector3 euler, float width)
    {
        var (holder, canvas) = WorldPanel.Add(parent, "Monitor", Pixels, width, position, euler, TutorialLook.DeepIndigo);
        Ui.Panel(canvas, "Frame", r => r.Stretch(10f), TutorialLook.Indigo, radius: 30f);
        var player = Picture(canvas, "PlayerPicture", TutorialLook.Amber, "TUT_PICTURE_PLAYER");
        var guide = Picture(canvas, "GuidePicture", TutorialLook.Teal, "TUT_PICTURE_GUIDE");
        var turn = Ui.Text(canvas, "TurnText", r => r.Place(new Vector2(0.5f, 1f), new Vector2(880f, 240f),
            new Vector2(170f, -170f)), "", 66f, TutorialLook.Paper);
        var initial = Ui.Text(canvas, "InitialText", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1180f, 260f),
            new Vector2(0f, -170f)), "", 70f, TutorialLook.Amber);
        var keys = Ui.Panel(canvas, "Keys", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200f, 250f),
            new Vector2(0f, 235f)), TutorialLook.Amber, radius: 28f).Node;
        var keysText = Ui.Text(keys, "Text", r => r.Stretch(20f), "", 58f, TutorialLook.Night);
        Ui.Message(canvas, "Pause", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200f, 60f), new Vector2(0f, 62f)),
            "TUT_KEYS_PAUSE", 42f, FrontLook.Muted);
        holder.Add(new TutorialMonitor { uiText = turn, uiInitialText = initial, playerImage = player, guideImage = guide });
        holder.Add(new TutorialKeyHints { keysText = keysText, panel = keys });
        return holder;
    }

    /// <summary>A round badge with a name in it: who is on.</summary>
    private static Node Picture(Node canvas, string name, Color color, string key)
    {
        var badge = Ui.Panel(canvas, name, r => r.Place(new Vector2(0f, 1f), new Vector2(230f, 230f),
            new Vector2(170f, -170f)), color, radius: 115f).Node;
        Ui.Message(badge, "Name", r => r.Stretch(10f), key, 56f, TutorialLook.Night);
        return badge;
    }
}
