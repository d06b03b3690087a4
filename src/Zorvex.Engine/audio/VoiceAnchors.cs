namespace Zorvex.Engine;

/// <summary>
/// Where a voice was at the start of each of its last few blocks: (stream frame, clip frame, speed). The heard
/// time trails the write head by the output's latency, so the main thread places a source from the block being
/// heard rather than the newest one; a change of pitch then moves the position only when it is heard.
/// </summary>
internal sealed class VoiceAnchors
{
    /// <summary>Blocks kept: 16 × 10.7 ms covers any output latency we meet.</summary>
    public const int Capacity = 16;

    private readonly long[] frames = new long[Capacity];
    private readonly double[] positions = new double[Capacity];
    private readonly double[] speeds = new double[Capacity];
    private int count;
    private int next;

    public int Count => count;

    public void Clear()
    {
        count = 0;
        next = 0;
    }

    public void Push(long frame, double position, double speed)
    {
        frames[next] = frame;
        positions[next] = position;
        speeds[next] = speed;
        next = (next + 1) % Capacity;
        count = Math.Min(count + 1, Capacity);
    }

    public void CopyTo(VoiceAnchors other)
    {
        Array.Copy(frames, other.frames, Capacity);
        Array.Copy(positions, other.positions, Capacity);
        Array.Copy(speeds, other.speeds, Capacity);
        other.count = count;
        other.next = next;
    }

    /// <summary>The clip frame at stream frame <paramref name="heard"/>, from the newest block begun by then
    /// (or the oldest kept, when the heard time is earlier still); false when nothing is kept.</summary>
    public bool TryPlace(double heard, out double position)
    {
        position = 0;
        if (count == 0)
        {
            return false;
        }

        var chosen = (next - count + Capacity) % Capacity;
        for (var i = 0; i < count; i++)
        {
            var slot = (next - 1 - i + Capacity) % Capacity;
            if (frames[slot] <= heard)
            {
                chosen = slot;
                break;
            }
        }

        position = positions[chosen] + ((heard - frames[chosen]) * speeds[chosen]);
        return true;
    }
}
