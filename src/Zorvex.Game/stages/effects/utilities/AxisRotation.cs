namespace Zorvex;

/// <summary>Turns its object about its own vertical axis at a steady rate.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: presentation utilities")]
public sealed class AxisRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float yRotSpeed;

    protected override void Update() =>
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, yRotSpeed * Time.DeltaTime * Maths.Deg2Rad);
}
