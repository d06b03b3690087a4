namespace Zorvex;

/// <summary>
/// The camera-rig node that calibration raises or lowers so that any player's eyes meet the avatar's. Without
/// headset rendering it lifts itself to standing eye height, for a plain desktop view.
/// </summary>
public sealed class IKCameraRigAdjuster : Component
{
    /// <summary>Standing eye height for a desktop view, metres.</summary>
    public const float DesktopEyeHeight = 1.7f;

    /// <summary>Puts the rig at a world height, metres; only while headset rendering is on.</summary>
    public void SetCameraRigHeight(float height)
    {
        if (!XRState.Enabled)
        {
            return;
        }

        var position = Node.Position;
        Node.Position = new Vector3(position.X, height, position.Z);
    }

    public void ResetHeight() => Node.LocalPosition = Vector3.Zero;

    protected override void Start()
    {
        if (!XRState.Enabled)
        {
            Node.Position += Node.Up * DesktopEyeHeight;
        }
    }
}
