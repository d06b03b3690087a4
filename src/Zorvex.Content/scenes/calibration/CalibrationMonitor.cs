/*
 * Builds the monitor's node tree: a world canvas with frame, stripe and title, and over them four
 * full-size layers, the logo and three instructions. Add returns the nodes that get switched at
 * run time. The holder and the instruction layers come back inactive, so the holder has to be
 * activated before even the logo shows.
 */
namespace Zorvex.Content;

/// <summary>
/// The fitting room's wall monitor: the show's logo while idle, and one instruction at a time with the keys
/// that do it, keyboard and pad, in large type.
/// </summary>
public static class CalibrationMonitor
{
    /// <summary>
    /// Canvas pixels: at the 2.0 m width used in Add, one pixel is 2.0 / 1280 = 0.0015625 m, which
    /// makes the screen 1.125 m high.
    /// </summary>
    private static readonly Vector2 Pixels = new(1280f, 720f);

    /// <summary>
    /// Monitor is the metre-scale holder, not the canvas, so switching it takes all the layers
    /// along.
    /// </summary>
    public sealed record Parts(Node Monitor, Node Logo, Node Foot, Node Hand, Node Stay);

    public static Parts Add(Node parent)
    {
        var (holder, monitor) = WorldPanel.Add(parent, "Monitor", Pixels, 2.0f, new Vector3(0f, 2.0f, 2.1f),
            new Vector3(-8f, 0f, 0f), TutorialLook.DeepIndigo);
        Ui.Panel(monitor, "Frame", r => r.Stretch(10f), TutorialLook.Indigo, radius: 30f);
        Ui.Panel(monitor, "Stripe", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1180f, 8f), new Vector2(0f, -150f)),
            TutorialLook.Amber, radius: 4f);
        Ui.Message(monitor, "Title", r => r.Place(new Vector2(0.5f, 1f), new Vector2(1160f, 90f), new Vector2(0f, -70f)),
            "CALIB_MONITOR_TITLE", 64f, TutorialLook.Amber);
        var logo = Ui.Rect(monitor, "Logo", r => r.Stretch());
        Ui.Text(logo, "Name", r => r.Place(new Vector2(0.5f), new Vector2(1100f, 220f), new Vector2(0f, -20f)), "ZORVEX",
            190f, TutorialLook.Teal);
        var foot = Instruction(monitor, "FootText", "CALIB_MONITOR_FOOT", null);
        var hand = Instruction(monitor, "HandText", "CALIB_MONITOR_HAND", "CALIB_KEYS_HAND");
        var stay = Instruction(monitor, "StayText", "CALIB_MONITOR_STAY", null);
        holder.SetActive(false);
        return new Parts(holder, logo, foot, hand, stay);
    }

    private static Node Instruction(Node monitor, string name, string textKey, string? keysKey)
    {
        var node = Ui.Rect(monitor, name, r => r.Stretch());
        var body = Ui.Message(node, "Body", r => r.Place(new Vector2(0.5f), new Vector2(1180f, 260f), new Vector2(0f, 60f)),
            textKey, 72f, TutorialLook.Paper);
        body.Settings = body.Settings with { LineSpacing = 1.2f };
        // A null key leaves the body text alone, without a chip.
        if (keysKey is not null)
        {
            var chip = Ui.Panel(node, "Keys", r => r.Place(new Vector2(0.5f, 0f), new Vector2(1180f, 190f),
                new Vector2(0f, 120f)), TutorialLook.Amber, radius: 28f).Node;
            Ui.Message(chip, "Text", r => r.Stretch(14f), keysKey, 56f, TutorialLook.Night);
        }

        // The three instructions share one area and would overlap if they started active.
        node.SetActive(false);
        return node;
    }
}
