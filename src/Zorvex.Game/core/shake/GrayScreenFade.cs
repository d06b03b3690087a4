namespace Zorvex;

/// <summary>A full-view quad that stays in front of the main camera, following the head.</summary>
public sealed class GrayScreenFade : Component
{
    /// <summary>Metres in front of the camera.</summary>
    public float CameraOffset = 0.3f;

    private Camera? camera;

    protected override void LateUpdate()
    {
        if (!camera.IsAlive() || !camera.IsActiveAndEnabled)
        {
            camera = MainCameraLookup.Find(World);
        }

        if (camera is null)
        {
            return;
        }

        var eye = camera.Node;
        Node.SetWorldPose(eye.Position + (eye.Forward * CameraOffset), eye.Rotation);
    }
}
