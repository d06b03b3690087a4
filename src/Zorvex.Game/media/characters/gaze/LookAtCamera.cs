namespace Zorvex;

/// <summary>Turns towards the main camera by a share (<see cref="Param"/>, 0 to 1), with a fixed extra turn.</summary>
public sealed class LookAtCamera : Component
{
    /// <summary>Degrees applied after facing the camera.</summary>
    public Vector3 initialEulerAngles;

    private float lerpParam = 1f;
    private Quaternion initialRotation = Quaternion.Identity;

    public float Param
    {
        get => lerpParam;
        set => lerpParam = Math.Clamp(value, 0f, 1f);
    }

    protected override void Start() => initialRotation = Maths.FromEuler(initialEulerAngles);

    protected override void LateUpdate()
    {
        if (MainCameraLookup.Find(World)?.Node is not { ActiveInHierarchy: true } camera)
        {
            return;
        }

        var facing = Maths.LookRotation(camera.Position - Node.Position, Vector3.UnitY) * initialRotation;
        Node.Rotation = Maths.Slerp(Node.Rotation, facing, lerpParam);
    }
}
