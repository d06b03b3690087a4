using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// The game's network manager for the client and server start-ups: connection events for the scenes, and a
/// client start that gives up after a time-out.
/// </summary>
public class GameNetworkManager : NetworkManager
{
    public uint connectionTimeout;

    private readonly ClientConnectTimeout timeout;

    public GameNetworkManager()
    {
        timeout = new ClientConnectTimeout(this, () => OnClientConnectionTimeout?.Invoke());
    }

    public event Action<NetworkConnection>? OnConnect;

    public event Action<NetworkConnection>? OnDisconnect;

    public event Action<NetworkConnection>? OnClientConnectToServer;

    public event Action<NetworkConnection>? OnClientDisconnectFromServer;

    public event Action? OnClientConnectionTimeout;

    /// <summary>True while the time-out routine waits for the connection.</summary>
    public bool IsWaitingForConnection => timeout.IsWaiting;

    /// <param name="timeoutMs">Milliseconds from this call until the client gives up.</param>
    public void StartClient(uint timeoutMs)
    {
        StartClient();
        connectionTimeout = timeoutMs;
        timeout.Start(timeoutMs);
    }

    public override void OnServerConnect(NetworkConnection connection)
    {
        Log.Info("OnServerConnect");
        base.OnServerConnect(connection);
        OnConnect?.Invoke(connection);
    }

    public override void OnServerDisconnect(NetworkConnection connection)
    {
        Log.Info("OnServerDisconnect");
        base.OnServerDisconnect(connection);
        OnDisconnect?.Invoke(connection);
    }

    public override void OnClientConnect(NetworkConnection connection)
    {
        Log.Info("OnClientConnect");
        base.OnClientConnect(connection);
        timeout.Stop();
        OnClientConnectToServer?.Invoke(connection);
    }

    /// <summary>Without the default handling: the client stays as it is and the scenes decide.</summary>
    public override void OnClientDisconnect(NetworkConnection connection)
    {
        Log.Info("OnClientDisconnect");
        if (connection.LastError == NetworkError.Timeout)
        {
            OnClientConnectionTimeout?.Invoke();
        }

        timeout.Stop();
        OnClientDisconnectFromServer?.Invoke(connection);
    }

    public override void OnClientError(NetworkConnection connection, NetworkError error)
    {
        Log.Info("OnClientError");
        base.OnClientError(connection, error);
    }

    public override void OnServerError(NetworkConnection connection, NetworkError error)
    {
        Log.Info("OnServerError");
        base.OnServerError(connection, error);
    }
}
