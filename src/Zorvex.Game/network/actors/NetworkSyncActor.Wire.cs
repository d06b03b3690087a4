using Zorvex.Engine;

namespace Zorvex.Network;

public sealed partial class NetworkSyncActor
{
    /// <summary>The stage's score is a whole percentage.</summary>
    public const int MaxScore = 100;

    private const byte DataCode = 1;
    private const byte FlagCode = 2;
    private const byte ScoreCode = 3;

    private static void Write(NetworkWriter writer, in SyncData data)
    {
        writer.WriteUInt(data.serialId);
        writer.WriteInt(data.clientId);
        var t = data.tracking;
        Write(writer, t.head);
        Write(writer, t.leftHand);
        Write(writer, t.rightHand);
        Write(writer, t.waist);
        Write(writer, t.leftFoot);
        Write(writer, t.rightFoot);
        writer.WriteBool(t.enableWaist);
        writer.WriteBool(t.enableLeftFoot);
        writer.WriteBool(t.enableRightFoot);
    }

    private static void Write(NetworkWriter writer, TrackingData.Trans pose)
    {
        writer.WriteVector3(pose.position);
        writer.WriteQuaternion(pose.rotation);
    }

    /// <summary>Decodes one whole pose record as it travels; false when <see cref="TryRead"/> would refuse it.</summary>
    public static bool TryReadRecord(ReadOnlySpan<byte> body, out SyncData data)
    {
        var reader = new NetworkReader(body);
        return TryRead(ref reader, out data);
    }

    /// <summary>Writes one pose record as it travels.</summary>
    public static void WriteRecord(NetworkWriter writer, in SyncData data) => Write(writer, data);

    /// <summary>False for a short, long or non-finite record, or a client id that is neither a seat nor the monitor.</summary>
    private static bool TryRead(ref NetworkReader reader, out SyncData data)
    {
        data = default;
        data.serialId = reader.ReadUInt();
        data.clientId = reader.ReadInt();
        data.tracking.head = ReadTrans(ref reader);
        data.tracking.leftHand = ReadTrans(ref reader);
        data.tracking.rightHand = ReadTrans(ref reader);
        data.tracking.waist = ReadTrans(ref reader);
        data.tracking.leftFoot = ReadTrans(ref reader);
        data.tracking.rightFoot = ReadTrans(ref reader);
        data.tracking.enableWaist = reader.ReadBool();
        data.tracking.enableLeftFoot = reader.ReadBool();
        data.tracking.enableRightFoot = reader.ReadBool();
        return reader.IsComplete && data.tracking.IsFinite && NetworkDefines.IsKnownClientId(data.clientId);
    }

    private static TrackingData.Trans ReadTrans(ref NetworkReader reader) =>
        new() { position = reader.ReadVector3(), rotation = reader.ReadQuaternion() };

    private static bool TryReadWord(ref NetworkReader reader, out int word)
    {
        word = reader.ReadInt();
        return reader.IsComplete;
    }

    private static bool TryReadScore(ref NetworkReader reader, out int score)
    {
        score = reader.ReadInt();
        return reader.IsComplete && score is >= 0 and <= MaxScore;
    }

    /// <summary>Server copy: a command from the owner, checked, stored and passed on to the other machines.</summary>
    protected override void OnCommand(NetworkConnection from, byte code, ref NetworkReader body)
    {
        if (Accept(code, ref body))
        {
            Relay(code, null);
        }
    }

    protected override void OnValue(byte code, ref NetworkReader body) => Accept(code, ref body);

    protected override void OnShownTo(NetworkConnection joiner)
    {
        if (syncData.clientId >= 0)
        {
            Relay(DataCode, joiner);
        }

        Relay(FlagCode, joiner);
        Relay(ScoreCode, joiner);
    }

    private bool Accept(byte code, ref NetworkReader body)
    {
        switch (code)
        {
            case DataCode when TryRead(ref body, out var data):
                // A seat, once taken, is kept: a later record cannot move the player to another seat.
                if (syncData.clientId >= 0)
                {
                    data.clientId = syncData.clientId;
                }

                syncData = data;
                return true;
            case FlagCode when TryReadWord(ref body, out var word):
                processFlag = word;
                return true;
            case ScoreCode when TryReadScore(ref body, out var value):
                score = value;
                return true;
            default:
                return false;
        }
    }

    private void Relay(byte code, NetworkConnection? only)
    {
        if (BeginValue(code) is not { } writer)
        {
            return;
        }

        var delivery = WriteBody(writer, code);
        if (only is null)
        {
            SendValue(delivery);
        }
        else
        {
            SendValueTo(only, NetworkDelivery.ReliableOrdered);
        }
    }

    /// <summary>Replaces the server copy's poses and flags; it passes them on to every other machine.</summary>
    private void CmdProvideDataToServer() => Send(DataCode);

    /// <summary>Replaces the server copy's process-flag word.</summary>
    private void CmdProvideProcessFlag() => Send(FlagCode);

    /// <summary>Replaces the server copy's score.</summary>
    private void CmdProvideScore() => Send(ScoreCode);

    private void Send(byte code)
    {
        if (BeginCommand(code) is { } writer)
        {
            SendCommand(WriteBody(writer, code));
        }
    }

    private NetworkDelivery WriteBody(NetworkWriter writer, byte code)
    {
        switch (code)
        {
            case DataCode:
                Write(writer, syncData);
                if (syncData.clientId == reliableClientId)
                {
                    return NetworkDelivery.Sequenced;
                }

                // The record that first names the seat must arrive; poses after it may be lost.
                reliableClientId = syncData.clientId;
                return NetworkDelivery.ReliableOrdered;
            case FlagCode:
                writer.WriteInt(processFlag);
                return NetworkDelivery.ReliableOrdered;
            default:
                writer.WriteInt(score);
                return NetworkDelivery.ReliableOrdered;
        }
    }
}
