namespace Zorvex;

/// <summary>
/// Stacks a menu panel's active entries from the top at a fixed pitch and fits the panel's height to them,
/// so entries the save has not opened leave no gap. It lays out once, when the menu starts.
/// </summary>
public sealed class MenuColumnLayout : Component
{
    public RectTransform[] entries = Array.Empty<RectTransform>();

    /// <summary>Canvas units from the panel's top edge to the first entry.</summary>
    public float top;

    /// <summary>Canvas units from one entry's top to the next one's.</summary>
    public float pitch;

    /// <summary>Canvas units between the last entry and the panel's bottom edge.</summary>
    public float bottom;

    protected override void Start()
    {
        var y = top;
        var last = 0f;
        foreach (var entry in entries)
        {
            if (!entry.Node.ActiveSelf)
            {
                continue;
            }

            entry.AnchoredPosition = new Vector2(entry.AnchoredPosition.X, -y);
            last = y + entry.SizeDelta.Y;
            y += pitch;
        }

        if (GetComponent<RectTransform>() is { } panel)
        {
            panel.SizeDelta = new Vector2(panel.SizeDelta.X, last + bottom);
        }
    }
}
