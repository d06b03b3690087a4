namespace Zorvex;

/// <summary>
/// Development switch for the PC stereo display: Space gives the target a portal renderer, once, placed for
/// the studio's display.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "development switch for the stereo portal")]
public sealed class CreateStereoRenderer : Component
{
    public static readonly Vector3 AnchorPosition = new(-0.22f, 0f, -2.39f);
    public static readonly Vector3 AnchorRotation = new(0f, 180f, 0f);
    public static readonly Vector3 CanvasOriginPosition = new(0f, 0f, 6.57f);

    [Inject(Optional = true)] private Input? input = null;

    public Node? target;

    protected override void Update()
    {
        if (!target.IsAlive() || input is null || target.GetComponent<StereoPortalRenderer>() is not null
            || !input.Keyboard.WentDown(Key.Space))
        {
            return;
        }

        target.Add(new StereoPortalRenderer
        {
            anchorPosition = AnchorPosition,
            anchorRotation = AnchorRotation,
            canvasOriginPosition = CanvasOriginPosition,
        });
    }
}
