namespace Zorvex;

/// <summary>
/// Marks where the show monitor's camera looks from in the result room: on start the camera is moved to this
/// object's place and turn, and the marker is removed.
/// </summary>
public sealed class ResultMultiCameraRig : Component
{
    public Node? monitorCamera;

    protected override void Start()
    {
        if (monitorCamera is not null)
        {
            monitorCamera.Position = Node.Position;
            monitorCamera.Rotation = Node.Rotation;
        }

        World.Destroy(Node);
    }
}
