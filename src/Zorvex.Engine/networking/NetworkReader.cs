using System.Buffers.Binary;
using System.Numerics;

namespace Zorvex.Engine;

/// <summary>
/// Reads a received message. A read past the end gives zero and marks the reader failed for good, so a handler
/// reads everything, then applies it only when <see cref="IsComplete"/>: a short or long message changes nothing.
/// </summary>
public ref struct NetworkReader
{
    private readonly ReadOnlySpan<byte> data;
    private int position;

    public NetworkReader(ReadOnlySpan<byte> data)
    {
        this.data = data;
        position = 0;
        Failed = false;
    }

    public bool Failed { get; private set; }

    public readonly int Remaining => data.Length - position;

    /// <summary>Every byte was read and none was missing.</summary>
    public readonly bool IsComplete => !Failed && position == data.Length;

    public readonly ReadOnlySpan<byte> Rest => data[position..];

    public byte ReadByte() => Take(1) is { IsEmpty: false } span ? span[0] : (byte)0;

    public bool ReadBool()
    {
        var value = ReadByte();
        if (value > 1)
        {
            Failed = true;
        }

        return value == 1;
    }

    public int ReadInt() => Take(4) is { IsEmpty: false } span ? BinaryPrimitives.ReadInt32LittleEndian(span) : 0;

    public uint ReadUInt() => Take(4) is { IsEmpty: false } span ? BinaryPrimitives.ReadUInt32LittleEndian(span) : 0u;

    public float ReadFloat() =>
        Take(4) is { IsEmpty: false } span ? BinaryPrimitives.ReadSingleLittleEndian(span) : 0f;

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>Takes all that is left.</summary>
    public ReadOnlySpan<byte> ReadRest()
    {
        var rest = data[position..];
        position = data.Length;
        return rest;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (Failed || data.Length - position < count)
        {
            Failed = true;
            return ReadOnlySpan<byte>.Empty;
        }

        var span = data.Slice(position, count);
        position += count;
        return span;
    }
}
