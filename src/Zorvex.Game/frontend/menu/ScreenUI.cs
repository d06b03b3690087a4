namespace Zorvex.RootUI;

/// <summary>A flat-screen canvas that hides itself once nobody has touched mouse or keys for a while.</summary>
public sealed class ScreenUI : Component
{
    [Inject] private Input input = null!;

    public float secondsToHideCanvas = 10f;

    private double lastTouchTime;
    private Vector2 lastMousePosition;
    private Canvas? canvas;

    protected override void Start()
    {
        canvas = GetComponent<Canvas>();
        lastTouchTime = World.Time.RealTime;
        lastMousePosition = input.Mouse.Position;
    }

    protected override void Update()
    {
        if (HadInput())
        {
            lastTouchTime = World.Time.RealTime;
            canvas?.Enabled = true;
        }
        else if (World.Time.RealTime - lastTouchTime > secondsToHideCanvas)
        {
            canvas?.Enabled = false;
        }
    }

    protected override void OnDestroy() => canvas?.Enabled = true;

    /// <summary>The mouse moved more than one unit, or a key other than Space went down.</summary>
    private bool HadInput()
    {
        var position = input.Mouse.Position;
        var moved = Vector2.DistanceSquared(position, lastMousePosition) > 1f;
        lastMousePosition = position;
        return moved || (input.Keyboard.AnyWentDown && !input.Keyboard.WentDown(Key.Space));
    }
}
