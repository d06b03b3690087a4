namespace Zorvex.Content;

/// <summary>
/// The studio's wall monitor for the lessons: whose turn it is, in a picture and a line, and below it the keys
/// of the call in play, keyboard and pad, with the pause key beside them.
/// </summary>
public static class TutorialMonitorPanel
{
    private static readonly Vector2 Pixels = new(1280f, 860f);

    /// <summary>Where the turn picture sits on the canvas from its middle, in pixels a little in front of it, and how wide.</summary>
    private static readonly Vector3 PictureSpot = new(-470f, 260f, -12f);
    private const float PictureWidth = 260f;

    /// <summary>Metres: the width of one card of the monitor pictures as made.</summary>
    private const float CardWidth = 1.56f;

    public static Node Add(Node parent, Vector3 position, Vector3 euler, float width)
    {
        var (holder, canvas) = WorldPanel.Add(parent, "Monitor", Pixels, width, position, euler, TutorialLook.DeepIndigo);
        Ui.Panel(canvas, "Frame", r => r.Stretch(10f), TutorialLook.Indigo, radius: 30f);
        var pictures = holder.AddChild("Pictures");
        pictures.LocalPosition = PictureSpot * (width / Pixels.X);
        pictures.LocalScale = new Vector3(PictureWidth * width / Pixels.X / CardWidth);
        var turn = Ui.Text(canvas, "TurnText", r => r.Place(new Vector2(0.5f, 1f), new Vector2(880f, 240f),
            new Vector2(170f, -170f)), "", 58f, TutorialLook.Paper);
        var initial = Ui.Text(canvas, "InitialText", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1180f, 260f),
            new Vector2(0f, -170f)), "", 70f, TutorialLook.Amber);
        var keys = Ui.Panel(canvas, "Keys", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200f, 250f),
            new Vector2(0f, 235f)), TutorialLook.Amber, radius: 28f).Node;
        var keysText = Ui.Text(keys, "Text", r => r.Stretch(20f), "", 58f, TutorialLook.Night);
        Ui.Message(canvas, "Pause", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200f, 60f), new Vector2(0f, 62f)),
            "TUT_KEYS_PAUSE", 42f, FrontLook.Muted);
        holder.Add(new TutorialMonitor
        {
            uiText = turn,
            uiInitialText = initial,
            uiImageRoot = pictures,
            monitorImagesTemplate = MonitorImages.Template,
        });
        holder.Add(new TutorialKeyHints { keysText = keysText, panel = keys });
        return holder;
    }

}
