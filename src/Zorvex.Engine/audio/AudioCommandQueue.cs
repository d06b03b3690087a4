namespace Zorvex.Engine;

/// <summary>
/// A fixed ring with one writer (the main thread) and one reader (the mixing thread); neither side locks or
/// allocates. The reader publishes its head and the writer its tail, each with release semantics.
/// </summary>
internal sealed class AudioCommandQueue
{
    private readonly AudioCommand[] ring;
    private readonly int mask;
    private long head;
    private long tail;

    public AudioCommandQueue(int capacityPowerOfTwo)
    {
        if (capacityPowerOfTwo < 2 || (capacityPowerOfTwo & (capacityPowerOfTwo - 1)) != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(capacityPowerOfTwo), "must be a power of two");
        }

        ring = new AudioCommand[capacityPowerOfTwo];
        mask = capacityPowerOfTwo - 1;
    }

    public bool TryEnqueue(in AudioCommand command)
    {
        var at = tail;
        if (at - Volatile.Read(ref head) >= ring.Length)
        {
            return false;
        }

        ring[at & mask] = command;
        Volatile.Write(ref tail, at + 1);
        return true;
    }

    public bool TryDequeue(out AudioCommand command)
    {
        var at = head;
        if (at >= Volatile.Read(ref tail))
        {
            command = default;
            return false;
        }

        command = ring[at & mask];
        ring[at & mask] = default;
        Volatile.Write(ref head, at + 1);
        return true;
    }
}
