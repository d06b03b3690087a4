using Zorvex.Network;

namespace Zorvex.Tests.Game.Network;

/// <summary>Builds actor messages byte for byte as an owner sends them, so that tests can bend them.</summary>
internal static class WireRecords
{
    public const byte DataCode = 1;
    public const byte FlagCode = 2;
    public const byte ScoreCode = 3;

    /// <summary>The actor is the only networked behaviour on the player object.</summary>
    public const byte ActorIndex = 0;

    public static NetworkSyncActor.SyncData Record(int clientId, float headHeight = 1.5f, uint serial = 1) => new()
    {
        serialId = serial,
        clientId = clientId,
        tracking = new NetworkSyncActor.TrackingData
        {
            head = new() { position = new Vector3(0f, headHeight, 0f), rotation = Quaternion.Identity },
            leftHand = new() { position = new Vector3(-0.4f, 1.1f, 0.2f), rotation = Quaternion.Identity },
            rightHand = new() { position = new Vector3(0.4f, 1.1f, 0.2f), rotation = Quaternion.Identity },
            waist = new() { position = new Vector3(0f, 0.9f, 0f), rotation = Quaternion.Identity },
            leftFoot = new() { rotation = Quaternion.Identity },
            rightFoot = new() { rotation = Quaternion.Identity },
        },
    };

    public static byte[] Command(uint netId, in NetworkSyncActor.SyncData record)
    {
        var writer = new NetworkWriter();
        NetworkEnvelope.WriteHeader(writer, NetworkMessageKind.Command, netId, ActorIndex, DataCode);
        NetworkSyncActor.WriteRecord(writer, record);
        return writer.Written.ToArray();
    }

    public static byte[] Command(uint netId, byte code, int value)
    {
        var writer = new NetworkWriter();
        NetworkEnvelope.WriteHeader(writer, NetworkMessageKind.Command, netId, ActorIndex, code);
        writer.WriteInt(value);
        return writer.Written.ToArray();
    }

    /// <summary>Offset of the first float of the head's position in a data command.</summary>
    public const int FirstFloatOffset = 1 + 4 + 1 + 1 + 4 + 4;
}
