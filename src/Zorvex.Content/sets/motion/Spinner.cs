namespace Zorvex.Content;

/// <summary>Turns its node about its own up axis at a steady rate: radar dishes, beacons, a slow sign.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second; negative turns the other way.</summary>
    public float degreesPerSecond = 30f;

    protected override void Update()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * Time.DeltaTime * MathF.PI / 180f);
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * turn);
    }
}
