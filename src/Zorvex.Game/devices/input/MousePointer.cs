/*
 * Clears the cursor's visibility at start and on focus changes, and copies the mouse position into
 * the node's RectTransform each frame, if it has one.
 */
namespace Zorvex;

/// <summary>Hides the system cursor, on start and whenever focus comes or goes, and marks the mouse's place.</summary>
[Unplaced(UnplacedReason.Dormant, "a flat build's screen cursor; here the laser's end is the cursor")]
public sealed class MousePointer : Component
{
    [Inject]
    private Input input = null!;

    [Inject(Optional = true)]
    private Application? application = null;

    protected override void Start()
    {
        input.Mouse.CursorVisible = false;
        if (application is not null)
        {
            application.FocusChanged += OnFocus;
        }
    }

    protected override void OnDestroy()
    {
        if (application is not null)
        {
            // Mirrors the subscription in Start; without it the event would keep this component
            // reachable and go on calling it after its destruction.
            application.FocusChanged -= OnFocus;
        }
    }

    protected override void Update()
    {
        if (Node.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = input.Mouse.Position;
        }
    }

    private void OnFocus(bool focused) => input.Mouse.CursorVisible = false;
}
