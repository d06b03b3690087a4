namespace Zorvex;

/// <summary>Turns its object about its own vertical axis at a steady rate.</summary>
public sealed class AxisRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float yRotSpeed;

    protected override void Update() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yRotSpeed * Time.DeltaTime * Maths.Deg2Rad));
}
