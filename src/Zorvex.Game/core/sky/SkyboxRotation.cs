namespace Zorvex;

/// <summary>Turns the current sky by a fixed rotation, once or every frame.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage sets: turning the port's sky would part the moon from its glare")]
public sealed class SkyboxRotation : Component
{
    public const string RotationProperty = "_RotationMatrix";

    /// <summary>Degrees, applied z, x, y like node rotations.</summary>
    public Vector3 eulerAngle;

    public bool alwaysUpdateRotation;

    protected override void Start() => Apply();

    protected override void Update()
    {
        if (alwaysUpdateRotation)
        {
            Apply();
        }
    }

    private void Apply() =>
        World.RenderSettings.Sky?.SetMatrix(RotationProperty, Matrix4x4.CreateFromQuaternion(Maths.FromEuler(eulerAngle)));
}
