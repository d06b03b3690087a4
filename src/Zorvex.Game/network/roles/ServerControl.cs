using Zorvex.Engine;

namespace Zorvex.Network;

/// <summary>Starts the server of a server machine a second after its scene starts, on the configured port.</summary>
public sealed class ServerControl : Component
{
    public NetworkManager? manager;

    protected override void Start() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        World.Container.TryResolve<Application>()?.Fullscreen = false;
        yield return Wait.ForRealSeconds(NetworkTimings.StartDelaySeconds);
        manager ??= NetworkManager.Current;
        if (manager is null)
        {
            Log.Error("network: the server scene has no network manager");
            yield break;
        }

        manager.Port = Config.Data?.networkConfig.port ?? PreferenceKeys.DefaultServerPort;
        NetworkManager.MaxPacketSize = NetworkTimings.MaxPacketSize;
        manager.StartServer();
    }
}
