namespace Zorvex;

/// <summary>
/// A ring of vectors whose average counts unwritten slots as zero, so it ramps up over the first pushes.
/// </summary>
public sealed class Vector3Buffer
{
    private readonly Vector3[] buffer;
    private readonly float invSize;
    private int bufferIndex;

    public Vector3Buffer(int size)
    {
        buffer = new Vector3[Math.Max(1, size)];
        invSize = 1f / buffer.Length;
    }

    public void Push(Vector3 value)
    {
        buffer[bufferIndex] = value;
        bufferIndex = (bufferIndex + 1) % buffer.Length;
    }

    public Vector3 Average()
    {
        var sum = Vector3.Zero;
        foreach (var value in buffer)
        {
            sum += value;
        }

        return sum * invSize;
    }
}
