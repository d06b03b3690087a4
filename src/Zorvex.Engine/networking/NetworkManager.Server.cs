/*
 * Runs the server side of networking: opens the listening socket, admits and numbers peers, spawns
 * player objects and executes the commands clients send. StartServer and StartHost go through
 * OpenServer, which hooks the transport's events to the handlers here; those then run inside Poll.
 * A joining peer gets a connection, a Welcome, the objects that already exist and lastly its own
 * player through OnServerConnect. The handlers share the connection list, which must stay in id
 * order, and one Outgoing buffer that is reset for each message.
 */
using LiteNetLib;

namespace Zorvex.Engine;

public partial class NetworkManager
{
    /// <summary>Listens on <see cref="Port"/>; plays no player of its own.</summary>
    public virtual void StartServer()
    {
        if (OpenServer())
        {
            Role = NetworkRole.Server;
        }
    }

    /// <summary>Listens on <see cref="Port"/> and plays as connection 0, whose player object spawns at once.</summary>
    public virtual void StartHost()
    {
        if (!OpenServer())
        {
            return;
        }

        // The role is set before the callbacks because SpawnPlayer does nothing unless IsServer is
        // true.
        Role = NetworkRole.Host;
        var own = new NetworkConnection(NetworkConnection.HostId, "localhost", null);
        ClientConnection = own;
        // Index 0 keeps the list in id order, since remote ids start at 1.
        connections.Insert(0, own);
        OnServerConnect(own);
        OnClientConnect(own);
    }

    /// <summary>Closes the socket; every networked object and connection on this machine goes.</summary>
    public virtual void StopServer()
    {
        // Shutdown calls this whatever the role, so with no server open it must leave a client's
        // role and objects alone.
        if (serverSocket is null)
        {
            return;
        }

        serverSocket.Stop(true);
        serverSocket = null;
        connections.Clear();
        if (Role == NetworkRole.Host)
        {
            ClientConnection = null;
        }

        Role = clientSocket is null ? NetworkRole.Offline : NetworkRole.Client;
        DestroyAllSpawned();
    }

    public void StopHost() => StopServer();

    /// <summary>Spawns the connection's player object on every machine, unless it has one.</summary>
    protected void SpawnPlayer(NetworkConnection connection)
    {
        if (connection.PlayerObject.IsAlive() || !IsServer)
        {
            return;
        }

        var identity = Create(nextNetId++, connection.Id, serverCopy: true);
        connection.PlayerObject = identity;
        var writer = Outgoing;
        WriteSpawn(writer, identity);
        // The host's own connection is in this list too, but it has no peer, so Send passes over
        // it.
        foreach (var other in connections)
        {
            Send(other, writer.Written, NetworkDelivery.ReliableOrdered);
        }
    }

    protected void DespawnPlayer(NetworkConnection connection)
    {
        if (connection.PlayerObject is { } identity)
        {
            // Cleared before Despawn, so a repeated call finds null and does nothing.
            connection.PlayerObject = null;
            Despawn(identity);
        }
    }

    private bool OpenServer()
    {
        if (serverSocket is not null || clientSocket is not null)
        {
            Log.Warn("network: already running; stop first");
            return false;
        }

        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerConnectedEvent += OnServerPeerConnected;
        listener.PeerDisconnectedEvent += OnServerPeerDisconnected;
        listener.NetworkReceiveEvent += OnServerReceive;
        var socket = OpenSocket(listener);
        if (!socket.Start(Port))
        {
            Log.Error($"network: cannot listen on port {Port}");
            return false;
        }

        // Stored only once listening works, so a failed start leaves the field null and the server
        // can be started again.
        serverSocket = socket;
        return true;
    }

    private void OnConnectionRequest(ConnectionRequest request)
    {
        // With MaxConnections at 8, a host holding 9 connections has 9 - 1 = 8 remote ones and
        // rejects the next request.
        var remote = connections.Count - (Role == NetworkRole.Host ? 1 : 0);
        if (remote >= MaxConnections)
        {
            request.Reject();
            return;
        }

        request.AcceptIfKey(ConnectionKey);
    }

    private void OnServerPeerConnected(NetPeer peer)
    {
        var connection = new NetworkConnection(LowestFreeId(), peer.Address.ToString(), peer);
        peer.Tag = connection;
        connections.Add(connection);
        // LowestFreeId can fill a gap below existing ids, so appending alone would break the id
        // order it depends on.
        connections.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        var writer = Outgoing;
        writer.Reset();
        writer.WriteByte((byte)NetworkMessageKind.Welcome);
        writer.WriteInt(connection.Id);
        Send(connection, writer.Written, NetworkDelivery.ReliableOrdered);
        ShowExistingTo(connection);
        OnServerConnect(connection);
    }

    private void OnServerPeerDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not NetworkConnection connection)
        {
            return;
        }

        connection.IsConnected = false;
        connection.LastError = Map(info.Reason);
        // Leaves the list before the callbacks, so loops over the connections no longer reach it
        // and its id can be given out again.
        connections.Remove(connection);
        // A deliberate close from either end is an ordinary departure; a Timeout, for example,
        // reaches OnServerError first and OnServerDisconnect after it.
        if (connection.LastError is not (NetworkError.RemoteClosed or NetworkError.LocalClosed))
        {
            OnServerError(connection, connection.LastError);
        }

        OnServerDisconnect(connection);
    }

    private void OnServerReceive(NetPeer peer, NetPacketReader packet, byte channel, DeliveryMethod method)
    {
        if (peer.Tag is NetworkConnection from)
        {
            // The span views the transport's packet, which AutoRecycle takes back after this
            // callback, so a handler must not hold on to it.
            var data = packet.RawData.AsSpan(packet.UserDataOffset, packet.UserDataSize);
            ReceiveOnServer(from, data);
        }
    }

    /// <summary>Runs a command on the server copy, only for the object's own connection.</summary>
    internal void ReceiveOnServer(NetworkConnection from, ReadOnlySpan<byte> data)
    {
        if (data.Length > MaxPacketSize || !NetworkEnvelope.TryDecode(data, out var message))
        {
            Drop("malformed message to the server");
            return;
        }

        if (message.Kind != NetworkMessageKind.Command)
        {
            Drop("non-command message to the server");
            return;
        }

        // An unknown id and a foreign owner are dropped alike: connection 2 naming an object owned
        // by connection 1 stops here.
        if (!spawned.TryGetValue(message.NetId, out var identity) || identity.OwnerConnectionId != from.Id)
        {
            Drop("command for an object of another connection");
            return;
        }

        var behaviours = identity.Behaviours;
        if (message.Behaviour >= behaviours.Count || behaviours[message.Behaviour].IsDestroyed)
        {
            Drop("command for an unknown behaviour");
            return;
        }

        var body = new NetworkReader(message.Body);
        behaviours[message.Behaviour].OnCommand(from, message.Code, ref body);
    }

    private void ShowExistingTo(NetworkConnection joiner)
    {
        foreach (var identity in spawned.Values)
        {
            WriteSpawn(Outgoing, identity);
            Send(joiner, Outgoing.Written, NetworkDelivery.ReliableOrdered);
            foreach (var behaviour in identity.Behaviours)
            {
                behaviour.OnShownTo(joiner);
            }
        }
    }

    /// <summary>
    /// One pass is enough only because the ids ascend: 0, 1, 3 gives 2, whereas the order 2, 1
    /// would also give 2, which is taken.
    /// </summary>
    private int LowestFreeId()
    {
        var id = 1;
        foreach (var connection in connections)
        {
            if (connection.Id == id)
            {
                id++;
            }
        }

        return id;
    }

    private static void WriteSpawn(NetworkWriter writer, NetworkIdentity identity)
    {
        writer.Reset();
        writer.WriteByte((byte)NetworkMessageKind.Spawn);
        writer.WriteUInt(identity.NetId);
        writer.WriteInt(identity.OwnerConnectionId);
    }
}
