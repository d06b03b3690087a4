namespace Zorvex.Engine;

/// <summary>
/// The decoded header of one message: kind, object id, the receiving behaviour's index and the message code,
/// and the body that the behaviour reads. Decoding checks only the header; the body is the behaviour's.
/// </summary>
public readonly ref struct NetworkEnvelope
{
    /// <summary>Large enough for any pose record; larger messages are dropped unread.</summary>
    public const int MaxMessageBytes = 20000;

    public NetworkEnvelope(NetworkMessageKind kind, uint netId, int connectionId, byte behaviour, byte code,
        ReadOnlySpan<byte> body)
    {
        Kind = kind;
        NetId = netId;
        ConnectionId = connectionId;
        Behaviour = behaviour;
        Code = code;
        Body = body;
    }

    public NetworkMessageKind Kind { get; }

    public uint NetId { get; }

    /// <summary>Welcome and spawn: the connection the message names.</summary>
    public int ConnectionId { get; }

    public byte Behaviour { get; }

    public byte Code { get; }

    public ReadOnlySpan<byte> Body { get; }

    /// <summary>False for an empty, oversized, unknown or short message, or for a connection id out of range.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out NetworkEnvelope envelope)
    {
        envelope = default;
        if (data.IsEmpty || data.Length > MaxMessageBytes)
        {
            return false;
        }

        var reader = new NetworkReader(data);
        var kind = (NetworkMessageKind)reader.ReadByte();
        switch (kind)
        {
            case NetworkMessageKind.Welcome:
                var own = reader.ReadInt();
                envelope = new NetworkEnvelope(kind, 0, own, 0, 0, ReadOnlySpan<byte>.Empty);
                return reader.IsComplete && IsConnectionId(own);
            case NetworkMessageKind.Spawn:
                var spawned = reader.ReadUInt();
                var owner = reader.ReadInt();
                envelope = new NetworkEnvelope(kind, spawned, owner, 0, 0, ReadOnlySpan<byte>.Empty);
                return reader.IsComplete && IsConnectionId(owner) && spawned != 0;
            case NetworkMessageKind.Despawn:
                var gone = reader.ReadUInt();
                envelope = new NetworkEnvelope(kind, gone, 0, 0, 0, ReadOnlySpan<byte>.Empty);
                return reader.IsComplete;
            case NetworkMessageKind.Command or NetworkMessageKind.Value:
                var target = reader.ReadUInt();
                var behaviour = reader.ReadByte();
                var code = reader.ReadByte();
                envelope = new NetworkEnvelope(kind, target, 0, behaviour, code, reader.ReadRest());
                return !reader.Failed;
            default:
                return false;
        }
    }

    public static void WriteHeader(NetworkWriter writer, NetworkMessageKind kind, uint netId, byte behaviour,
        byte code)
    {
        writer.Reset();
        writer.WriteByte((byte)kind);
        writer.WriteUInt(netId);
        writer.WriteByte(behaviour);
        writer.WriteByte(code);
    }

    private static bool IsConnectionId(int id) => id is >= 0 and <= NetworkConnection.MaxId;
}
