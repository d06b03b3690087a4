namespace Zorvex.Engine;

/// <summary>
/// The process's networking: starts a server, a host (server and player at once) or a client over UDP, spawns
/// one player object per connection on every machine, and routes commands and values. Subclasses override the
/// connection callbacks and call the base to keep the default handling. Everything runs on the main thread:
/// the transport is polled at the start of each frame, before any component, and its callbacks run there.
/// </summary>
public partial class NetworkManager : Component
{
    /// <summary>A peer that offers another key is refused before it takes a connection id.</summary>
    public const string ConnectionKey = "zorvex-1";

    public const int DefaultPort = 7777;

    public const int DefaultDisconnectTimeoutMs = 5000;

    private static NetworkManager? current;

    private readonly NetworkPoll poll;

    static NetworkManager()
    {
        StaticServices.Register(static () =>
        {
            current = null;
            MaxPacketSize = NetworkEnvelope.MaxMessageBytes;
        });
    }

    public NetworkManager()
    {
        poll = new NetworkPoll(this);
    }

    /// <summary>The registered manager: the first one awake, until it is destroyed.</summary>
    public static NetworkManager? Current => current.IsAlive() ? current : null;

    /// <summary>Bytes; a message larger than this is neither sent nor accepted.</summary>
    public static int MaxPacketSize { get; set; } = NetworkEnvelope.MaxMessageBytes;

    /// <summary>The server a client dials, as a name or an address.</summary>
    public string NetworkAddress { get; set; } = "127.0.0.1";

    /// <summary>UDP port the server listens on and a client dials.</summary>
    public int Port { get; set; } = DefaultPort;

    /// <summary>Remote connections the server accepts at once; the host's own connection is not counted.</summary>
    public int MaxConnections { get; set; } = 8;

    /// <summary>Milliseconds of silence after which a connection is dropped with <see cref="NetworkError.Timeout"/>.</summary>
    public int DisconnectTimeoutMs { get; set; } = DefaultDisconnectTimeoutMs;

    /// <summary>The object spawned for every connection; none spawns nothing.</summary>
    public Prefab? PlayerPrefab { get; set; }

    public NetworkRole Role { get; private set; }

    public bool IsServer => Role is NetworkRole.Server or NetworkRole.Host;

    public bool IsClient => Role is NetworkRole.Client or NetworkRole.Host;

    /// <summary>A client's link to the server; on a host its own connection 0. Null otherwise.</summary>
    public NetworkConnection? ClientConnection { get; private set; }

    /// <summary>The server's connections, the host's own included, in id order.</summary>
    public IReadOnlyList<NetworkConnection> Connections => connections;

    public int ConnectionCount => connections.Count;

    /// <summary>Messages dropped as malformed, oversized, unknown or sent for another connection's object.</summary>
    public int DroppedMessages { get; private set; }

    /// <summary>The networked objects that this machine holds.</summary>
    public IReadOnlyCollection<NetworkIdentity> Spawned => spawned.Values;

    internal NetworkWriter Outgoing { get; } = new();

    protected internal override void Awake()
    {
        if (Current is null)
        {
            current = this;
        }

        World.AddSystem(FramePhase.Input, poll);
        World.Scenes.SceneUnloading += KeepSpawnedOutOf;
    }

    protected internal override void OnDestroy()
    {
        Shutdown();
        World.RemoveSystem(FramePhase.Input, poll);
        World.Scenes.SceneUnloading -= KeepSpawnedOutOf;
        if (ReferenceEquals(current, this))
        {
            current = null;
        }
    }

    /// <summary>Server side: a connection was accepted. Default: spawn its player object.</summary>
    public virtual void OnServerConnect(NetworkConnection connection) => SpawnPlayer(connection);

    /// <summary>Server side: a connection ended. Default: destroy its player object on every machine.</summary>
    public virtual void OnServerDisconnect(NetworkConnection connection) => DespawnPlayer(connection);

    /// <summary>Client side: the server accepted this client and gave it its connection id.</summary>
    public virtual void OnClientConnect(NetworkConnection connection)
    {
    }

    /// <summary>
    /// Client side: the link ended or never came up (<see cref="NetworkConnection.LastError"/> says why); the
    /// networked objects are already gone. Default: stop the client.
    /// </summary>
    public virtual void OnClientDisconnect(NetworkConnection connection) => StopClient();

    public virtual void OnClientError(NetworkConnection connection, NetworkError error) =>
        Log.Warn($"network client: {error} on {connection}");

    public virtual void OnServerError(NetworkConnection connection, NetworkError error) =>
        Log.Warn($"network server: {error} on {connection}");

    private void Shutdown()
    {
        StopClient();
        StopServer();
    }

    private sealed class NetworkPoll : IWorldSystem
    {
        private readonly NetworkManager manager;

        public NetworkPoll(NetworkManager manager)
        {
            this.manager = manager;
        }

        public void Run(World world) => manager.Poll();
    }
}
