/*
 * Holds the state and plumbing that the server and client sides share: the sockets, the object and
 * connection tables, and the way messages go out. Poll drives it each frame, first handing over
 * held messages, then letting the sockets raise their events. Outgoing messages pass through Send,
 * which applies the size limit, and refused incoming ones are counted by Drop.
 */
using LiteNetLib;

namespace Zorvex.Engine;

public partial class NetworkManager
{
    private readonly Dictionary<uint, NetworkIdentity> spawned = new();
    private readonly List<NetworkConnection> connections = new();
    /// <summary>
    /// Objects with messages that arrived before all their behaviours had started; FlushHeld
    /// empties it.
    /// </summary>
    private readonly List<NetworkIdentity> holding = new();
    private NetManager? serverSocket;
    private NetManager? clientSocket;
    private NetPeer? serverPeer;
    private uint nextNetId = 1;

    /// <summary>
    /// Anything other than Sequenced falls back to reliable ordered delivery.
    /// </summary>
    private static DeliveryMethod Map(NetworkDelivery delivery) =>
        delivery == NetworkDelivery.Sequenced ? DeliveryMethod.Sequenced : DeliveryMethod.ReliableOrdered;

    private static NetworkError Map(DisconnectReason reason) => reason switch
    {
        DisconnectReason.Timeout => NetworkError.Timeout,
        DisconnectReason.ConnectionFailed => NetworkError.ConnectionFailed,
        DisconnectReason.ConnectionRejected => NetworkError.Rejected,
        DisconnectReason.RemoteConnectionClose => NetworkError.RemoteClosed,
        DisconnectReason.DisconnectPeerCalled => NetworkError.LocalClosed,
        DisconnectReason.HostUnreachable or DisconnectReason.NetworkUnreachable => NetworkError.Unreachable,
        _ => NetworkError.SocketError,
    };

    private NetManager OpenSocket(EventBasedNetListener listener) => new(listener)
    {
        DisconnectTimeout = DisconnectTimeoutMs,
        ChannelsCount = 1,
        AutoRecycle = true,
    };

    /// <summary>Runs the transport's callbacks, between frames; messages held for unstarted objects go first.</summary>
    private void Poll()
    {
        // Held messages are older than whatever the sockets deliver next, so they must be
        // dispatched first.
        FlushHeld();
        serverSocket?.PollEvents();
        clientSocket?.PollEvents();
    }

    private void FlushHeld()
    {
        if (holding.Count == 0)
        {
            return;
        }

        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = holding.Count - 1; i >= 0; i--)
        {
            var identity = holding[i];
            if (identity.IsDestroyed || !identity.AllStarted)
            {
                continue;
            }

            holding.RemoveAt(i);
            while (identity.TryTakeEarly(out var held))
            {
                if (NetworkEnvelope.TryDecode(held, out var message))
                {
                    Dispatch(identity, message);
                }
            }
        }
    }

    private void Send(NetworkConnection connection, ReadOnlySpan<byte> message, NetworkDelivery delivery)
    {
        if (message.Length > MaxPacketSize)
        {
            Log.Once(LogLevel.Warning, "network-oversize", $"network: a {message.Length}-byte message was not sent");
            return;
        }

        // A host's own connection has a null peer and fails this match, as does a peer that is no
        // longer connected; both are skipped silently.
        if (connection.Peer is NetPeer { ConnectionState: ConnectionState.Connected } peer)
        {
            peer.Send(message, Map(delivery));
        }
    }

    /// <summary>
    /// The text is part of the log key, so it must be a fixed phrase; one holding an id would log
    /// anew for each id.
    /// </summary>
    private void Drop(string what)
    {
        DroppedMessages++;
        Log.Once(LogLevel.Warning, "network-drop:" + what, $"network: dropped {what} (reported once)");
    }
}
