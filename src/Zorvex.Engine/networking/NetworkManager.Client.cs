/*
 * Runs the client side of a connection, from dialling to hanging up. StartClient opens a socket
 * and leaves a ClientConnection with id -1, which counts as connected only once the server's
 * Welcome message brings its real id. From then on ReceiveOnClient turns Spawn, Despawn and Value
 * messages into changes to the spawned table and calls on behaviours. Values for an object whose
 * behaviours have not all started are queued on its identity instead of being applied.
 */
using LiteNetLib;

namespace Zorvex.Engine;

public partial class NetworkManager
{
    /// <summary>
    /// Dials <see cref="NetworkAddress"/> on <see cref="Port"/>. The outcome comes as a callback: connected when the
    /// server has given this client its id, disconnected (with a reason) when the attempt fails.
    /// </summary>
    public virtual void StartClient()
    {
        if (serverSocket is not null || clientSocket is not null)
        {
            Log.Warn("network: already running; stop first");
            return;
        }

        var listener = new EventBasedNetListener();
        listener.PeerDisconnectedEvent += OnClientPeerDisconnected;
        listener.NetworkReceiveEvent += OnClientReceive;
        var socket = OpenSocket(listener);
        if (!socket.Start())
        {
            Log.Error("network: cannot open a client socket");
            return;
        }

        // Assigned only after the socket has started, so a failed start leaves the manager as it
        // was and StartClient can be called again.
        clientSocket = socket;
        Role = NetworkRole.Client;
        serverPeer = socket.Connect(NetworkAddress, Port, ConnectionKey);
        ClientConnection = new NetworkConnection(-1, NetworkAddress, serverPeer) { IsConnected = false };
    }

    /// <summary>Hangs up; every networked object on this machine goes. Nothing when no client runs.</summary>
    public virtual void StopClient()
    {
        if (clientSocket is null)
        {
            return;
        }

        var socket = clientSocket;
        // Both fields are cleared before the socket stops. A disconnect event for the old peer
        // then no longer matches serverPeer, and OnClientPeerDisconnected ignores it.
        clientSocket = null;
        serverPeer = null;
        socket.Stop(true);
        if (ClientConnection is { } connection)
        {
            connection.IsConnected = false;
        }

        ClientConnection = null;
        Role = NetworkRole.Offline;
        DestroyAllSpawned();
    }

    private void OnClientPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (ClientConnection is not { } connection || !ReferenceEquals(peer, serverPeer))
        {
            return;
        }

        connection.IsConnected = false;
        connection.LastError = Map(info.Reason);
        DestroyAllSpawned();
        // An ordinary close by either end is no error and brings only OnClientDisconnect; a
        // time-out, for example, brings OnClientError first. Spawned objects are given up before
        // both callbacks.
        if (connection.LastError is not (NetworkError.RemoteClosed or NetworkError.LocalClosed))
        {
            OnClientError(connection, connection.LastError);
        }

        OnClientDisconnect(connection);
    }

    private void OnClientReceive(NetPeer peer, NetPacketReader packet, byte channel, DeliveryMethod method)
    {
        ReceiveOnClient(packet.RawData.AsSpan(packet.UserDataOffset, packet.UserDataSize));
    }

    /// <summary>Applies one message from the server; anything malformed or out of place is dropped.</summary>
    internal void ReceiveOnClient(ReadOnlySpan<byte> data)
    {
        if (ClientConnection is not { } own || data.Length > MaxPacketSize
            || !NetworkEnvelope.TryDecode(data, out var message))
        {
            Drop("malformed message to a client");
            return;
        }

        // The guards enforce the order of the protocol. A second Welcome, a Spawn before the
        // Welcome or with an id already in use, and a Despawn or Value for an unknown id all fall
        // to the default case and are dropped.
        switch (message.Kind)
        {
            case NetworkMessageKind.Welcome when own.Id < 0:
                own.Id = message.ConnectionId;
                own.IsConnected = true;
                OnClientConnect(own);
                break;
            // Create compares the owner with own.Id to set IsLocalPlayer, so the id must be known
            // first.
            case NetworkMessageKind.Spawn when own.Id >= 0 && !spawned.ContainsKey(message.NetId):
                Create(message.NetId, message.ConnectionId, serverCopy: false);
                break;
            case NetworkMessageKind.Despawn when spawned.TryGetValue(message.NetId, out var gone):
                spawned.Remove(message.NetId);
                World.Destroy(gone.Node);
                break;
            case NetworkMessageKind.Value when spawned.TryGetValue(message.NetId, out var target):
                ApplyValue(target, message, data);
                break;
            default:
                Drop($"{message.Kind} message out of place");
                break;
        }
    }

    private void ApplyValue(NetworkIdentity target, NetworkEnvelope message, ReadOnlySpan<byte> data)
    {
        // The owner's copy leads and the others follow, so even a value sent straight to the owner
        // with SendValueTo is dropped here.
        if (target.IsLocalPlayer)
        {
            Drop("value for this machine's own object");
            return;
        }

        // Messages still in the queue also hold back new ones after all starts have run; otherwise
        // a newer value would be applied first and then overwritten by an older one.
        if (target.HasEarlyMessages || !target.AllStarted)
        {
            // Held until every start has run, so that a start cannot reset what the server already said.
            target.HoldUntilStarted(data);
            // One entry per object is enough, however many messages its own queue holds.
            if (!holding.Contains(target))
            {
                holding.Add(target);
            }

            return;
        }

        Dispatch(target, message);
    }

    private void Dispatch(NetworkIdentity target, NetworkEnvelope message)
    {
        var behaviours = target.Behaviours;
        // The index comes from the wire: with two behaviours only 0 and 1 pass. A destroyed
        // behaviour keeps its place in the list, so the indexes of the others do not shift.
        if (message.Behaviour >= behaviours.Count || behaviours[message.Behaviour].IsDestroyed)
        {
            Drop("value for an unknown behaviour");
            return;
        }

        var body = new NetworkReader(message.Body);
        behaviours[message.Behaviour].OnValue(message.Code, ref body);
    }
}
