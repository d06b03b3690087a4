/*
 * Packs values one after another into a growing array; each write claims its bytes through
 * Reserve, and Reset starts the next message in the same memory.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Zorvex.Engine;

/// <summary>A reusable little-endian byte buffer for outgoing messages; grows once, then allocates nothing.</summary>
public sealed class NetworkWriter
{
    private byte[] buffer;

    public NetworkWriter(int capacity = 256)
    {
        buffer = new byte[capacity];
    }

    public int Length { get; private set; }

    /// <summary>
    /// A view of the live buffer, not a copy: use it before the next Reset or write, which may
    /// overwrite or replace that memory.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void Reset() => Length = 0;

    public void WriteByte(byte value) => Reserve(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

    public void WriteUInt(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Reserve(4), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);

    public void WriteVector3(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    /// <summary>
    /// The order x, y, z, w must match NetworkReader.ReadQuaternion.
    /// </summary>
    public void WriteQuaternion(Quaternion value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
        WriteFloat(value.W);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Reserve(bytes.Length));

    private Span<byte> Reserve(int count)
    {
        // At least doubles: 4 bytes at length 254 of 256 need 258, so the array becomes 512; a
        // larger single request gets its exact size.
        if (Length + count > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        }

        var span = buffer.AsSpan(Length, count);
        Length += count;
        return span;
    }
}
