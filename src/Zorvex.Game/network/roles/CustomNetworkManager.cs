/*
 * StartClient with a time-out dials and then arms a ClientConnectTimeout, whose routine tests the
 * clock each frame. A connect or disconnect callback stops that routine; if it runs out first, it
 * stops the client and raises OnClientConnectionTimeout. The connect and disconnect callbacks pass
 * their connection on to the matching delegate field after the base handling, while the error
 * callbacks only log.
 */
namespace Zorvex.Network;

/// <summary>
/// The matching scene's network manager: the same connection events and client time-out as
/// <see cref="GameNetworkManager"/>, but every callback keeps the default handling first and logs afterwards.
/// </summary>
[Unplaced(UnplacedReason.SceneToCome, "two-player exhibition play: per-seat looks and roles")]
public class CustomNetworkManager : NetworkManager
{
    /// <summary>
    /// Records the last time-out asked for, in milliseconds. The running wait uses its own copy, so
    /// changing this field does not lengthen or shorten it.
    /// </summary>
    public uint connectionTimeout;

    /// <summary>
    /// These are plain delegate fields, not events: add handlers with +=, since = drops those
    /// already there.
    /// </summary>
    public Action<NetworkConnection>? OnConnect;
    public Action<NetworkConnection>? OnDisconnect;
    public Action<NetworkConnection>? OnClientConnectToServer;
    public Action<NetworkConnection>? OnClientDisconnectFromServer;
    public Action? OnClientConnectionTimeout;

    private readonly ClientConnectTimeout timeout;

    public CustomNetworkManager()
    {
        // The lambda reads the field when the time-out fires, so handlers added after construction
        // are still called.
        timeout = new ClientConnectTimeout(this, () => OnClientConnectionTimeout?.Invoke());
    }

    public bool IsWaitingForConnection => timeout.IsWaiting;

    /// <param name="timeoutMs">Milliseconds from this call until the client gives up.</param>
    public void StartClient(uint timeoutMs)
    {
        StartClient();
        connectionTimeout = timeoutMs;
        // Starting again replaces a wait already running, so the full time counts from the latest
        // call.
        timeout.Start(timeoutMs);
    }

    public override void OnServerConnect(NetworkConnection connection)
    {
        base.OnServerConnect(connection);
        Log.Info(connection.Address);
        OnConnect?.Invoke(connection);
    }

    public override void OnServerDisconnect(NetworkConnection connection)
    {
        base.OnServerDisconnect(connection);
        Log.Info(connection.Address);
        OnDisconnect?.Invoke(connection);
    }

    public override void OnClientConnect(NetworkConnection connection)
    {
        base.OnClientConnect(connection);
        Log.Info("OnClientConnect");
        // Stopped before the listeners run, so they see IsWaitingForConnection as false and the
        // wait can no longer end the live client.
        timeout.Stop();
        OnClientConnectToServer?.Invoke(connection);
    }

    public override void OnClientDisconnect(NetworkConnection connection)
    {
        base.OnClientDisconnect(connection);
        Log.Info("OnClientDisconnect");
        // A connection lost to a transport time-out raises two events: this one first, then the
        // disconnect event below.
        if (connection.LastError == NetworkError.Timeout)
        {
            OnClientConnectionTimeout?.Invoke();
        }

        timeout.Stop();
        OnClientDisconnectFromServer?.Invoke(connection);
    }

    public override void OnClientError(NetworkConnection connection, NetworkError error)
    {
        base.OnClientError(connection, error);
        Log.Info("OnClientError");
    }

    public override void OnServerError(NetworkConnection connection, NetworkError error)
    {
        base.OnServerError(connection, error);
        Log.Info("OnServerError");
    }
}
