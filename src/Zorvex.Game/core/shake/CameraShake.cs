namespace Zorvex;

/// <summary>
/// A random shake of a camera-rig node's world position around its rest position, on real time so that it
/// runs through a pause. A shake begun during another keeps the first rest position, so overlapping impacts
/// never leave the rig displaced. Do not move the rig while it shakes.
/// </summary>
public sealed class CameraShake : Component
{
    /// <summary>Seconds: an endless shake lasts until <see cref="Stop"/>.</summary>
    public const float durationInfinity = 10000f;

    /// <summary>Seconds left; negative when idle.</summary>
    private float shakeCounter = -1f;

    /// <summary>Metres: the radius of the random offset.</summary>
    private float shakeScale;

    private Vector3 originalPosition;

    public bool IsDoingShake => shakeCounter > 0;

    public void Shake(float duration, float scale)
    {
        ShakeSetup();
        shakeCounter = duration;
        shakeScale = scale;
    }

    public void Shake(float scale) => Shake(durationInfinity, scale);

    /// <summary>Takes the rest position, unless a shake is running: then its offset position is not a rest.</summary>
    public void ShakeSetup()
    {
        if (shakeCounter < 0)
        {
            originalPosition = Node.Position;
        }
    }

    public void Stop()
    {
        Node.Position = originalPosition;
        shakeCounter = 0f;
    }

    protected override void Update()
    {
        if (shakeCounter < 0)
        {
            return;
        }

        shakeCounter -= Time.UnscaledDeltaTime;
        if (shakeCounter < 0)
        {
            Node.Position = originalPosition;
            return;
        }

        Node.Position = originalPosition + (RandomInUnitSphere(World.Random) * shakeScale);
    }

    private static Vector3 RandomInUnitSphere(Random random)
    {
        while (true)
        {
            var point = new Vector3(
                (random.NextSingle() * 2f) - 1f,
                (random.NextSingle() * 2f) - 1f,
                (random.NextSingle() * 2f) - 1f);
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
