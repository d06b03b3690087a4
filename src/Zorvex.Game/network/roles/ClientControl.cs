/*
 * Start runs Connect, which finds the game network manager, gives it address and port, and dials
 * through its timed StartClient. The manager's connect event then starts TakeSeat, which waits for
 * the local player object before giving its actor the client id and pose sender. OnDestroy undoes
 * the subscription and stops the client.
 */
using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>
/// Connects a player or monitor machine to the server: dials after a second, gives up after the client time-out,
/// and once connected gives this machine's actor its configured client id and a pose sender.
/// </summary>
public sealed class ClientControl : Component
{
    private GameNetworkManager? manager;

    /// <summary>
    /// Falls back to 0 without configuration, which is the right-hand seat.
    /// </summary>
    private static int ConfiguredClientId => Config.Data?.networkConfig.clientId ?? 0;

    protected override void Start() => StartRoutine(Connect());

    protected override void OnDestroy()
    {
        // The manager stays null when Connect found none, so there is then nothing to undo.
        if (manager.IsAlive())
        {
            manager.OnClientConnectToServer -= OnConnected;
            manager.StopClient();
        }
    }

    private IEnumerator<Wait> Connect()
    {
        // Set before the manager is looked up, so that a machine playing alone has its seat index
        // too.
        SetSeatIndex();
        manager = NetworkManager.Current as GameNetworkManager;
        if (manager is null)
        {
            Log.Warn("network: no game network manager; playing alone");
            yield break;
        }

        manager.NetworkAddress = Config.Data?.networkConfig.serverAddress ?? PreferenceKeys.DefaultServerAddress;
        manager.Port = Config.Data?.networkConfig.port ?? PreferenceKeys.DefaultServerPort;
        // Subscribed before dialling, so the connect event cannot come before there is a handler
        // for it.
        manager.OnClientConnectToServer += OnConnected;
        yield return Wait.ForRealSeconds(NetworkTimings.StartDelaySeconds);
        NetworkManager.MaxPacketSize = NetworkTimings.MaxPacketSize;
        manager.StartClient(NetworkTimings.ClientTimeoutMs);
    }

    private void OnConnected(NetworkConnection connection) => StartRoutine(TakeSeat());

    private IEnumerator<Wait> TakeSeat()
    {
        // The local player may appear some time after the connection. The second condition ends
        // the wait once the manager is gone, which would otherwise never finish.
        yield return Wait.Until(() => manager?.LocalPlayer is not null || !manager.IsAlive());
        if (manager?.LocalPlayer?.Node.GetComponent<NetworkSyncActor>() is not { } actor)
        {
            yield break;
        }

        actor.SetClientId(ConfiguredClientId);
        actor.Node.Add(new LocalPlayerIKInfoSender());
        // Repeated because the first call does nothing when no seat provider exists yet.
        SetSeatIndex();
    }

    private static void SetSeatIndex()
    {
        if (NetworkDefines.IsValidUserClientID(ConfiguredClientId) && PlayerPositionProvider.Instance is { } seats)
        {
            seats.positionIndex = ConfiguredClientId;
        }
    }
}
