namespace Zorvex.Benchmarks.Core;

/// <summary>A typical small per-frame behaviour: reads the clock and input, moves its node.</summary>
public sealed class Turner : Component
{
    private const float DegreesPerSecond = 90f;

    [Inject] private Input input = null!;

    private float heading;

    protected override void Update()
    {
        heading += (DegreesPerSecond + input.GetAxis("Horizontal")) * Time.DeltaTime;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * Maths.Deg2Rad);
    }
}
