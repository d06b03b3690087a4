using System.Diagnostics;

namespace Zorvex.Playtest;

/// <summary>
/// Measures the frames that count: the wall time each took and the managed bytes it allocated. Room for the
/// times is kept ahead, so measuring allocates nothing itself.
/// </summary>
public sealed class FrameMeter
{
    private const int InitialFrames = 1 << 16;

    private double[] milliseconds = new double[InitialFrames];
    private long startTicks;
    private long startBytes;
    private long bytes;
    private int startCollections;

    public int Frames { get; private set; }

    /// <summary>Full (generation 2) collections that ran inside measured frames.</summary>
    public int FullCollections { get; private set; }

    public void Begin()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startCollections = GC.CollectionCount(2);
        startTicks = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        var elapsed = Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
        FullCollections += GC.CollectionCount(2) - startCollections;
        if (Frames == milliseconds.Length)
        {
            Array.Resize(ref milliseconds, milliseconds.Length * 2);
        }

        milliseconds[Frames++] = elapsed;
    }

    public long BytesPerFrame => Frames == 0 ? 0 : bytes / Frames;

    /// <summary>The time that 99 frames in 100 beat, in milliseconds (nearest rank).</summary>
    public double P99()
    {
        if (Frames == 0)
        {
            return 0.0;
        }

        var sorted = milliseconds[..Frames];
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(0.99 * Frames) - 1;
        return sorted[Math.Clamp(rank, 0, Frames - 1)];
    }
}
