namespace Zorvex.Porting.PS4.PSVR;

/// <summary>
/// The menu ray from the console's pointing controller: from its position along its forward direction, with no
/// button held. With no motion controller the ray stays zero and menus use the ordinary pointer.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "the console headset layer; this build runs on no console")]
public sealed class CustomRayController : Component
{
    /// <summary>Where the ray starts; zero until a controller points.</summary>
    public Vector3 rayOrigin;

    /// <summary>Unit length once a controller points; zero before.</summary>
    public Vector3 rayDirection;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    protected override void Start()
    {
        rayOrigin = Vector3.Zero;
        rayDirection = Vector3.Zero;
    }

    protected override void Update()
    {
        if (MoveControllerManager.GetPointerRootControllerTransform() is not { } controller)
        {
            return;
        }

        position = controller.Position;
        rotation = controller.Rotation;
        rayOrigin = position;
        rayDirection = Vector3.Transform(Vector3.UnitZ, rotation);
    }
}
