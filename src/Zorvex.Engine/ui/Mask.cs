namespace Zorvex.Engine;

/// <summary>
/// Clips everything below its node to its rectangle, for drawing and for pointers alike. Masks nest by
/// intersection. The clip is the axis-aligned box of the rectangle in canvas space, so masks are not rotated.
/// </summary>
public sealed class Mask : Component
{
    private RectTransform? rectTransform;

    public RectTransform RectTransform =>
        rectTransform ??= GetComponent<RectTransform>() ?? Node.Add(new RectTransform());
}
