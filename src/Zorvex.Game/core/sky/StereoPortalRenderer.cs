namespace Zorvex;

/// <summary>
/// The PC stereo display's portal: where the display's anchor and canvas origin stand in the world, in metres
/// and degrees. A desktop window has no such display, so nothing reads it here.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "development switch for the stereo portal")]
public sealed class StereoPortalRenderer : Component
{
    public Vector3 anchorPosition;
    public Vector3 anchorRotation;
    public Vector3 canvasOriginPosition;
}
