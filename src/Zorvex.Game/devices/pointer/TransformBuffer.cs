namespace Zorvex.VRUtil;

/// <summary>
/// The last 120 poses of a node with their real times, in a ring allocated once, and the pose a given time
/// ago, interpolated between the two samples around it.
/// </summary>
public sealed class TransformBuffer
{
    public const int bufferSize = 120;

    public struct StoredTransform
    {
        public Vector3 position;
        public Quaternion rotation;
        public Vector3 scale;

        /// <summary>Real seconds since start-up; 0 for a slot never written.</summary>
        public double time;
    }

    private readonly StoredTransform[] buffer = new StoredTransform[bufferSize];
    private int top = -1;

    public void Push(Node node, double now)
    {
        top = (top + 1) % bufferSize;
        buffer[top] = new StoredTransform
        {
            position = node.Position,
            rotation = node.Rotation,
            scale = node.LossyScale,
            time = now,
        };
    }

    /// <summary>
    /// The pose <paramref name="seconds"/> before <paramref name="now"/>; false when the history is shorter.
    /// </summary>
    public bool GetTransform(float seconds, double now, out Vector3 position, out Quaternion rotation,
        out Vector3 scale)
    {
        position = Vector3.Zero;
        rotation = Quaternion.Identity;
        scale = Vector3.Zero;
        if (top < 0)
        {
            return false;
        }

        var wanted = now - seconds;
        for (var k = 0; k < bufferSize; k++)
        {
            var index = ((top - k) % bufferSize + bufferSize) % bufferSize;
            ref var sample = ref buffer[index];
            if (sample.time > wanted)
            {
                continue;
            }

            if (sample.time == 0)
            {
                return false;
            }

            if (k == 0 || k == bufferSize - 1)
            {
                (position, rotation, scale) = (sample.position, sample.rotation, sample.scale);
                return true;
            }

            ref var next = ref buffer[(index + 1) % bufferSize];
            var t = (float)Math.Clamp((next.time - wanted) / (next.time - sample.time), 0.0, 1.0);
            position = Vector3.Lerp(next.position, sample.position, t);
            rotation = Maths.NormalizeSafe(Quaternion.Lerp(next.rotation, sample.rotation, t));
            scale = Vector3.Lerp(next.scale, sample.scale, t);
            return true;
        }

        return false;
    }
}
