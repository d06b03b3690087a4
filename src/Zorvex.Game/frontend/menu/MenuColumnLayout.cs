namespace Zorvex;

/// <summary>
/// Stacks a menu panel's active entries from the top at a fixed pitch and fits the panel's height to them, so
/// entries the save has not opened (or that removed themselves) leave no gap. It lays out again whenever the
/// set of entries that are there changes.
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

    private ulong laidOut = ulong.MaxValue;

    protected override void Start() => LayOut();

    protected override void LateUpdate() => LayOut();

    private void LayOut()
    {
        var shown = ShownMask();
        if (shown == laidOut)
        {
            return;
        }

        laidOut = shown;
        var y = top;
        var last = 0f;
        for (var i = 0; i < entries.Length; i++)
        {
            if ((shown & (1UL << i)) == 0)
            {
                continue;
            }

            var entry = entries[i];
            entry.AnchoredPosition = new Vector2(entry.AnchoredPosition.X, -y);
            last = y + entry.SizeDelta.Y;
            y += pitch;
        }

        if (GetComponent<RectTransform>() is { } panel)
        {
            panel.SizeDelta = new Vector2(panel.SizeDelta.X, last + bottom);
        }
    }

    /// <summary>One bit per entry that is alive and active in the hierarchy below the panel.</summary>
    private ulong ShownMask()
    {
        var mask = 0UL;
        for (var i = 0; i < entries.Length && i < 64; i++)
        {
            var node = entries[i].Node;
            if (node.IsAlive() && !entries[i].IsDestroyed && IsShownBelowPanel(node))
            {
                mask |= 1UL << i;
            }
        }

        return mask;
    }

    private bool IsShownBelowPanel(Node node)
    {
        for (var current = node; current is not null && current != Node; current = current.Parent)
        {
            if (!current.ActiveSelf)
            {
                return false;
            }
        }

        return true;
    }
}
