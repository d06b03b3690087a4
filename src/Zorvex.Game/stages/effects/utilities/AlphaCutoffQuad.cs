namespace Zorvex;

/// <summary>Keeps a flat effect card turned to the main camera: its forward runs from the camera to it.</summary>
public sealed class AlphaCutoffQuad : Component
{
    private Camera? camera;

    protected override void Update()
    {
        if (!camera.IsAlive() || !camera.IsActiveAndEnabled)
        {
            camera = MainCameraLookup.Find(World);
        }

        if (camera is null)
        {
            return;
        }

        var forward = Node.Position - camera.Node.Position;
        if (forward.LengthSquared() > 1e-8f)
        {
            Node.Rotation = Maths.LookRotation(forward, Vector3.UnitY);
        }
    }
}
