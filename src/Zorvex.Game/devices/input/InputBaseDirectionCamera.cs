namespace Zorvex;

/// <summary>
/// Keeps the recent yaws of its node relative to a root, one per physics step, and gives their average. The
/// average is taken on the circle, unwrapped around the first sample, so 359° and 1° average to 0°, not 180°.
/// </summary>
[Unplaced(UnplacedReason.Dormant, "feeds only the dormant controller input, whose speeds nothing reads")]
public sealed class InputBaseDirectionCamera : Component
{
    public const int MaxSamples = 150;

    public Node? rootTransform;
    private readonly List<float> yAxisAngles = new(MaxSamples + 1);

    public float RotationY
    {
        get
        {
            if (yAxisAngles.Count == 0)
            {
                return RelativeYaw();
            }

            var first = yAxisAngles[0];
            var sum = 0f;
            foreach (var yaw in yAxisAngles)
            {
                sum += first + Maths.DeltaAngle(first, yaw);
            }

            return Maths.Wrap360(sum / yAxisAngles.Count);
        }
    }

    /// <summary>Adds one yaw sample, dropping the oldest past <see cref="MaxSamples"/>.</summary>
    public void AddSample(float yawDegrees)
    {
        yAxisAngles.Add(yawDegrees);
        if (yAxisAngles.Count > MaxSamples)
        {
            yAxisAngles.RemoveAt(0);
        }
    }

    protected override void FixedUpdate() => AddSample(RelativeYaw());

    private float RelativeYaw()
    {
        var relative = rootTransform is null
            ? Node.Rotation
            : Quaternion.Inverse(rootTransform.Rotation) * Node.Rotation;
        return Maths.Wrap360(Maths.ToEuler(relative).Y);
    }
}
