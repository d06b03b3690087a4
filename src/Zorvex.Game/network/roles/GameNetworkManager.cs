using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// The game's network manager: connection events for the scenes, and a client start that gives up after a
/// time-out measured on the host's real-time clock and tested once a frame.
/// </summary>
public class GameNetworkManager : NetworkManager
{
    public uint connectionTimeout;

    private Routine? timeoutRoutine;

    public event Action<NetworkConnection>? OnConnect;

    public event Action<NetworkConnection>? OnDisconnect;

    public event Action<NetworkConnection>? OnClientConnectToServer;

    public event Action<NetworkConnection>? OnClientDisconnectFromServer;

    public event Action? OnClientConnectionTimeout;

    /// <summary>True while the time-out routine waits for the connection.</summary>
    public bool IsWaitingForConnection => timeoutRoutine is { IsDone: false };

    /// <param name="timeoutMs">Milliseconds from this call until the client gives up.</param>
    public void StartClient(uint timeoutMs)
    {
        StartClient();
        connectionTimeout = timeoutMs;
        StopTimeout();
        timeoutRoutine = StartRoutine(TimeOut());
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
        StopTimeout();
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

        StopTimeout();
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

    private IEnumerator<Wait> TimeOut()
    {
        var started = World.Clock.RealTimeSeconds;
        while ((World.Clock.RealTimeSeconds - started) * 1000.0 < connectionTimeout)
        {
            yield return Wait.Frame;
        }

        timeoutRoutine = null;
        StopClient();
        OnClientConnectionTimeout?.Invoke();
    }

    private void StopTimeout()
    {
        StopRoutine(timeoutRoutine);
        timeoutRoutine = null;
    }
}
