namespace Zorvex.Engine;

/// <summary>
/// The last samples one source produced, before its pan and its group: what an analyser needs, even for a source
/// sent to a silent group. A ring written by the mixing thread; a reader copies the newest samples without a lock,
/// which is safe while a copy takes less time than the mixer needs to go once around the spare half of the ring.
/// </summary>
public sealed class SourceTap
{
    /// <summary>The most samples a reader may ask for: a spectrum of 8192 bins reads 16384.</summary>
    public const int MaxReadSamples = 16384;

    private const int Capacity = MaxReadSamples * 2;
    private const int Mask = Capacity - 1;

    private readonly float[] ring = new float[Capacity];
    private long written;

    /// <summary>Mono samples written so far, at the output rate.</summary>
    public long Written => Volatile.Read(ref written);

    internal void Write(ReadOnlySpan<float> samples)
    {
        var at = written;
        for (var i = 0; i < samples.Length; i++)
        {
            ring[(at + i) & Mask] = samples[i];
        }

        Volatile.Write(ref written, at + samples.Length);
    }

    /// <summary>Copies the newest samples, oldest first; before the tap has filled, the missing ones are 0.</summary>
    public void CopyLatest(Span<float> destination)
    {
        if (destination.Length > MaxReadSamples)
        {
            throw new ArgumentException($"a tap keeps at most {MaxReadSamples} samples", nameof(destination));
        }

        var end = Written;
        var start = end - destination.Length;
        for (var i = 0; i < destination.Length; i++)
        {
            var index = start + i;
            destination[i] = index < 0 ? 0f : ring[index & Mask];
        }
    }
}
