namespace Zorvex;

/// <summary>Remembers where the camera rig started, and logs it each time it is switched on.</summary>
public sealed class CameraRecenteringRig : Component
{
    public Camera? headCamera;
    private Vector3 initialPosition;

    public Vector3 InitialPosition => initialPosition;

    protected override void Start() => initialPosition = Node.Position;

    protected override void OnEnable() => Log.Info($"camera rig starts at {initialPosition}");
}
