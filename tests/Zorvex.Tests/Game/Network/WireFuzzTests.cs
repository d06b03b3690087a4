/*
 * Feeds damaged command messages through the decoding steps and checks that none throws and that
 * only kinds which may stay valid by chance get through. Bend derives each message from one valid
 * command, and the test counts sent and refused messages per kind. Separate tests cover unknown
 * client ids and the round trip of a whole record, both by way of Body, which writes a record
 * without the envelope header.
 */
using System.Buffers.Binary;
using Zorvex.Network;

namespace Zorvex.Tests.Game.Network;

public sealed class WireFuzzTests
{
    private const int Messages = 100_000;

    private enum Damage
    {
        Random,
        Truncated,
        Extended,
        Oversized,
        FlippedByte,
        NonFinite,
        BadClientId,
    }

    /// <summary>Only a flipped byte may leave a message acceptable; every other kind of damage must be refused.</summary>
    [Fact]
    public void DamagedAndRandomMessagesAreRefusedWithoutACrash()
    {
        // The fixed seed repeats the same messages on each run, so a failure can be reproduced.
        var random = new Random(20261229);
        var valid = WireRecords.Command(5, WireRecords.Record(clientId: 1));
        var refused = new int[Enum.GetValues<Damage>().Length];
        var sent = new int[refused.Length];
        for (var i = 0; i < Messages; i++)
        {
            // Takes the kinds in turn. 100,000 messages over 7 kinds give the first five 14,286
            // each and the last two 14,285, which is why the sent messages are counted too.
            var damage = (Damage)(i % refused.Length);
            var message = Bend(valid, damage, random);
            sent[(int)damage]++;
            // The steps stop at the first refusal, so a later step sees only what the earlier ones
            // let through.
            var accepted = NetworkEnvelope.TryDecode(message, out var envelope)
                && envelope.Kind == NetworkMessageKind.Command
                && NetworkSyncActor.TryReadRecord(envelope.Body, out var record)
                && IsSane(record);
            if (!accepted)
            {
                refused[(int)damage]++;
            }
            else
            {
                Assert.True(damage is Damage.FlippedByte or Damage.Random, $"{damage} message accepted");
            }
        }

        // Random and FlippedByte are left out: noise or a changed byte can still form an
        // acceptable message.
        foreach (var damage in new[] { Damage.Truncated, Damage.Extended, Damage.Oversized, Damage.NonFinite,
                     Damage.BadClientId })
        {
            Assert.Equal(sent[(int)damage], refused[(int)damage]);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(8079)]
    [InlineData(int.MaxValue)]
    public void RecordsNamingNeitherASeatNorTheMonitorAreRefused(int clientId) =>
        Assert.False(NetworkSyncActor.TryReadRecord(Body(WireRecords.Record(clientId)), out _));

    [Fact]
    public void AWholeRecordRoundTrips()
    {
        var sent = WireRecords.Record(NetworkDefines.MONITOR_CLIENT_ID, headHeight: 1.4f, serial: 77);
        Assert.True(NetworkSyncActor.TryReadRecord(Body(sent), out var read));
        Assert.Equal(sent.serialId, read.serialId);
        Assert.Equal(sent.clientId, read.clientId);
        Assert.Equal(sent.tracking.head.position, read.tracking.head.position);
        Assert.Equal(sent.tracking.rightHand.position, read.tracking.rightHand.position);
    }

    private static byte[] Body(in NetworkSyncActor.SyncData record)
    {
        var writer = new NetworkWriter();
        NetworkSyncActor.WriteRecord(writer, record);
        return writer.Written.ToArray();
    }

    /// <summary>
    /// Covers what a well-formed record can still get wrong: numbers that are not finite and ids
    /// that name no known client.
    /// </summary>
    private static bool IsSane(in NetworkSyncActor.SyncData record) =>
        record.tracking.IsFinite && NetworkDefines.IsKnownClientId(record.clientId);

    private static byte[] Bend(byte[] valid, Damage damage, Random random)
    {
        switch (damage)
        {
            case Damage.Random:
                var noise = new byte[random.Next(0, 400)];
                random.NextBytes(noise);
                return noise;
            case Damage.Truncated:
                // The upper bound is exclusive, so at least the last byte is missing; the result
                // may be empty.
                return valid[..random.Next(0, valid.Length)];
            case Damage.Extended:
                return valid.Concat(new byte[random.Next(1, 16)]).ToArray();
            case Damage.Oversized:
                var huge = new byte[NetworkEnvelope.MaxMessageBytes + random.Next(1, 5000)];
                valid.CopyTo(huge, 0);
                return huge;
            case Damage.FlippedByte:
                var flipped = (byte[])valid.Clone();
                // XOR with 1 to 255 changes the byte for certain; 0 would leave the message
                // intact.
                flipped[random.Next(flipped.Length)] ^= (byte)random.Next(1, 256);
                return flipped;
            case Damage.NonFinite:
                var poisoned = (byte[])valid.Clone();
                // Counts whole floats from the first one on, short of the last 3 bytes. The
                // highest start is offset + 4 * (floats - 1), so the write ends at least 3 bytes
                // before the message does.
                var floats = (valid.Length - WireRecords.FirstFloatOffset - 3) / 4;
                var at = WireRecords.FirstFloatOffset + (4 * random.Next(floats));
                var bad = random.Next(3) switch { 0 => float.NaN, 1 => float.PositiveInfinity, _ => float.NegativeInfinity };
                BinaryPrimitives.WriteSingleLittleEndian(poisoned.AsSpan(at), bad);
                return poisoned;
            default:
                var wrongSeat = (byte[])valid.Clone();
                // Gives 5 to 8079 or a negative id from -1 down. The id is the four bytes right
                // before the first float.
                var id = random.Next(2) == 0 ? random.Next(5, 8080) : -random.Next(1, int.MaxValue);
                BinaryPrimitives.WriteInt32LittleEndian(wrongSeat.AsSpan(WireRecords.FirstFloatOffset - 4), id);
                return wrongSeat;
        }
    }
}
