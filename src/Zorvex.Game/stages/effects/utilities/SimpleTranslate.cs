namespace Zorvex;

/// <summary>A test mover: the "Vertical" axis drives it forward, "Horizontal" turns it.</summary>
[Unplaced(UnplacedReason.AwaitsPlacing, "stage dressing: a stick-driven mover for trying sets out; no scene of the game drives one")]
public sealed class SimpleTranslate : Component
{
    /// <summary>Metres a second at full stick.</summary>
    public float speed = 3f;

    /// <summary>Degrees a second at full stick.</summary>
    public float rotSpeed = 60f;

    protected override void Update()
    {
        if (DeviceInput.Current is not { } input)
        {
            return;
        }

        var dt = Time.DeltaTime;
        Node.Position += Node.Forward * (input.GetAxis("Vertical") * dt * speed);
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            input.GetAxis("Horizontal") * dt * rotSpeed * Maths.Deg2Rad);
    }
}
