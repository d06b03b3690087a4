namespace Zorvex;

/// <summary>The credits: still for a moment after opening, then scrolling up and starting over from the bottom.</summary>
public sealed class LicenseText : Component
{
    /// <summary>Canvas units per second.</summary>
    public float scrollSpeed = 40f;

    /// <summary>Height of the anchored position past which the text starts over.</summary>
    public float scrollLoopPoint = 1200f;

    public Vector2 scrollLoopResetPosition = new(0f, -400f);

    /// <summary>Seconds before the scrolling starts.</summary>
    public float waitSec = 2f;

    private float waitCounter;
    private RectTransform? rect;

    public bool enableScroll { get; private set; }

    protected override void OnEnable()
    {
        rect ??= GetComponent<RectTransform>();
        enableScroll = false;
        waitCounter = 0f;
        if (rect is not null)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }
    }

    protected override void Update()
    {
        if (!enableScroll)
        {
            waitCounter += Time.UnscaledDeltaTime;
            enableScroll = waitCounter >= waitSec;
            return;
        }

        if (rect is null)
        {
            return;
        }

        var position = rect.AnchoredPosition + new Vector2(0f, Time.UnscaledDeltaTime * scrollSpeed);
        rect.AnchoredPosition = position.Y > scrollLoopPoint ? scrollLoopResetPosition : position;
    }
}
