/*
 * Runs a server and a regular client on loopback, then lets a bare LiteNetLib socket join and send
 * malformed, foreign and out-of-range messages. RawPeer learns the object ids from the server's
 * own Welcome and Spawn messages, SendNoise does the sending, and the test compares the server's
 * copies with the values set beforehand. A valid record sent last marks the point where the
 * reliable messages before it have been handled.
 */
using LiteNetLib;
using Zorvex.Network;
using Zorvex.Tests.Engine.Networking;

namespace Zorvex.Tests.Game.Network;

public sealed class HostilePeerTests
{
    private const int NoiseMessages = 3000;

    private static readonly Prefab Player = new("Player", static (world, parent) =>
    {
        var node = world.CreateNode("Player", parent);
        node.Add(new NetworkSyncActor());
        return node;
    });

    /// <summary>
    /// Finds a machine's copy of a player by the owner's connection id. It is null until that
    /// player has been spawned there, which the waiting loops rely on.
    /// </summary>
    private static NetworkSyncActor? CopyOf(NetworkManager machine, int owner) =>
        machine.Spawned.FirstOrDefault(identity => identity.OwnerConnectionId == owner)
            ?.Node.GetComponent<NetworkSyncActor>();

    /// <summary>A peer that speaks the transport but not the game: it sends whatever it is told to.</summary>
    private sealed class RawPeer : IDisposable
    {
        private readonly NetManager socket;

        public RawPeer(int port)
        {
            var listener = new EventBasedNetListener();
            // Runs inside Poll, since LiteNetLib queues events until PollEvents is called. Welcome
            // gives this peer its connection id, and Spawn ties an owner's connection id to the
            // net id that commands must name.
            listener.NetworkReceiveEvent += (_, packet, _, _) =>
            {
                if (NetworkEnvelope.TryDecode(packet.GetRemainingBytesSpan(), out var message))
                {
                    if (message.Kind == NetworkMessageKind.Welcome)
                    {
                        OwnId = message.ConnectionId;
                    }
                    else if (message.Kind == NetworkMessageKind.Spawn)
                    {
                        Objects[message.ConnectionId] = message.NetId;
                    }
                }
            };
            socket = new NetManager(listener);
            socket.Start();
            Server = socket.Connect("127.0.0.1", port, NetworkManager.ConnectionKey);
        }

        public NetPeer Server { get; }

        /// <summary>
        /// Stays -1 until the Welcome arrives; the test waits for a value above zero.
        /// </summary>
        public int OwnId { get; private set; } = -1;

        public Dictionary<int, uint> Objects { get; } = new();

        public void Poll() => socket.PollEvents();

        public void Send(byte[] message, DeliveryMethod method = DeliveryMethod.ReliableOrdered) =>
            Server.Send(message, method);

        public void Dispose() => socket.Stop();
    }

    [Fact]
    public void AHostilePeerChangesNothingButItsOwnValidRecords()
    {
        using var rig = new LoopbackRig();
        var server = rig.AddMachine<GameNetworkManager>(Player);
        var seat = rig.AddMachine<GameNetworkManager>(Player);
        server.StartServer();
        seat.StartClient();
        Assert.True(rig.RunUntil(() => seat.LocalPlayer is not null));
        var mine = seat.LocalPlayer!.Node.GetComponent<NetworkSyncActor>()!;
        mine.SetClientId(0);
        mine.SetProcessFlag(ProcessFlag.CALIBRATION_END);
        mine.SetScore(50);
        // The server must hold these values before the noise starts, or the later checks would
        // have nothing to compare with.
        Assert.True(rig.RunUntil(() => CopyOf(server, 1) is { score: 50 } copy && copy.GetClientId() == 0));

        using var raw = new RawPeer(rig.Port);
        // The rig steps only its own machines, so the raw peer has to be polled by hand here. The
        // wait ends when it knows both its own object and that of connection 1, the regular
        // client.
        Assert.True(rig.RunUntil(() =>
        {
            raw.Poll();
            return raw.OwnId > 0 && raw.Objects.ContainsKey(raw.OwnId) && raw.Objects.ContainsKey(1);
        }));
        var victim = raw.Objects[1];
        var own = raw.Objects[raw.OwnId];
        SendNoise(raw, victim, own, rig.Step);
        raw.Send(WireRecords.Command(own, WireRecords.Record(clientId: 1)));
        // Serial 2 marks the end of the sequence. This record also asks for id 0, which the
        // regular client holds.
        raw.Send(WireRecords.Command(own, WireRecords.Record(clientId: 0, serial: 2)));
        // Reliable ordered delivery puts this record behind all the other reliable ones, so seeing
        // it on the other client means the server has dealt with them.
        Assert.True(rig.RunUntil(() => CopyOf(seat, raw.OwnId)?.SerialId == 2, seconds: 10));

        var victimOnServer = CopyOf(server, 1)!;
        Assert.Equal(0, victimOnServer.GetClientId());
        Assert.Equal(ProcessFlag.CALIBRATION_END, victimOnServer.GetProcessFlag());
        Assert.Equal(50, victimOnServer.GetScore());
        Assert.True(victimOnServer.GetTrackingData().IsFinite);
        var hostileOnServer = CopyOf(server, raw.OwnId)!;
        // The serial was taken from the last record but the id was not: the copy stays on 1.
        Assert.Equal(1, hostileOnServer.GetClientId());
        Assert.True(hostileOnServer.GetTrackingData().IsFinite);
        Assert.Equal(0, hostileOnServer.GetScore());
        Assert.Equal(1, CopyOf(seat, raw.OwnId)!.GetClientId());
        // The loop sends 6000 unreliable packets and the check asks for more than 1500 drops,
        // which leaves room for packets lost on the way.
        Assert.True(server.DroppedMessages > NoiseMessages / 2);

        // The regular client must still get through after all this.
        mine.SetProcessFlag(ProcessFlag.INGAME_READY);
        Assert.True(rig.RunUntil(() => victimOnServer.CheckProcessFlag(ProcessFlag.INGAME_READY)));
    }

    /// <summary>
    /// Sends the noise in bursts with a frame of the machines between them, so that the receiving socket's buffer
    /// (a few hundred packets) is read as it fills even on a busy machine; a burst of thousands would be cut by the
    /// system before the server ever saw it.
    /// </summary>
    private static void SendNoise(RawPeer raw, uint victim, uint own, Action step)
    {
        const int burst = 100;
        // The fixed seed gives the same noise in every run.
        var random = new Random(7);
        var valid = WireRecords.Command(own, WireRecords.Record(clientId: 1));
        for (var i = 0; i < NoiseMessages; i++)
        {
            // Each burst is 200 packets, two for each pass of the loop.
            if (i % burst == 0)
            {
                step();
            }

            var noise = new byte[random.Next(1, 200)];
            random.NextBytes(noise);
            raw.Send(noise, DeliveryMethod.Unreliable);
            // The upper bound of Next is exclusive, so the valid command always lacks at least its
            // last byte.
            raw.Send(valid[..random.Next(1, valid.Length)], DeliveryMethod.Unreliable);
        }

        // From here on delivery is reliable, so each case surely arrives. This one is a single
        // byte over the size limit.
        raw.Send(new byte[NetworkEnvelope.MaxMessageBytes + 1]);
        // These three are well formed but name the other player's object. If accepted, they would
        // change its id, flags and score of 50.
        raw.Send(WireRecords.Command(victim, WireRecords.Record(clientId: 1)));
        raw.Send(WireRecords.Command(victim, WireRecords.FlagCode, -1));
        raw.Send(WireRecords.Command(victim, WireRecords.ScoreCode, 0));
        // From here the object is the sender's own and the values are wrong: a head height that is
        // not a number, ids outside 0 to 4, and scores of 1000 and -5. The score must stay 0.
        raw.Send(WireRecords.Command(own, WireRecords.Record(clientId: 1, headHeight: float.NaN)));
        raw.Send(WireRecords.Command(own, WireRecords.Record(clientId: 7)));
        raw.Send(WireRecords.Command(own, WireRecords.Record(clientId: -3)));
        raw.Send(WireRecords.Command(own, WireRecords.ScoreCode, 1000));
        raw.Send(WireRecords.Command(own, WireRecords.ScoreCode, -5));
        // Names a net id far above the sender's own, to reach for an object that was not spawned.
        raw.Send(WireRecords.Command(own + 1000, WireRecords.FlagCode, 1));
    }
}
