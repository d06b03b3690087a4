using Zorvex.Network;
using Zorvex.Tests.Engine.Networking;

namespace Zorvex.Tests.Game.Network;

public sealed class ClientStartTests
{
    /// <summary>Seconds per frame; a power of two, so the simulated clock lands exactly on the time-out.</summary>
    private const double Frame = 0.25;

    private static void Configure(Config.PlayMode mode, int clientId)
    {
        var preferences = new MachinePrefs("");
        preferences.SetInt(PreferenceKeys.ClientId, clientId);
        Config.Preferences = preferences;
        Config.StartPlayMode = mode;
        Config.LoadConfig(force: true);
    }

    [Fact]
    public void AClientThatCannotConnectStopsInTheFirstFrameAtOrAfterItsTimeOut()
    {
        var clock = new SimulatedClock();
        using var world = new World(clock);
        var manager = world.CreateNode("Network").Add(new GameNetworkManager { Port = LoopbackRig.FreeUdpPort() });
        var timeouts = 0;
        manager.OnClientConnectionTimeout += () => timeouts++;
        manager.StartClient(timeoutMs: 2000);
        for (var frame = 1; frame < 8; frame++)
        {
            clock.Advance(Frame);
            world.Step(Frame);
        }

        Assert.Equal(0, timeouts);
        Assert.Equal(NetworkRole.Client, manager.Role);
        clock.Advance(Frame);
        world.Step(Frame);
        Assert.Equal(1, timeouts);
        Assert.Equal(NetworkRole.Offline, manager.Role);
        Assert.False(manager.IsWaitingForConnection);
    }

    [Fact]
    public void OutsideTheExhibitionTheClientIsNeverMadeAndNoSocketOpens()
    {
        Configure(Config.PlayMode.Production, clientId: 0);
        using var world = new World();
        var made = 0;
        var template = new Prefab("Client", (w, parent) =>
        {
            made++;
            return w.CreateNode("Client", parent);
        });
        var controller = world.CreateNode("Controller").Add(new NetworkClientController { clientTemplate = template });
        controller.Reset();
        Assert.Equal(0, made);
        Assert.Null(NetworkManager.Current);

        Configure(Config.PlayMode.Exhibition, clientId: 0);
        controller.Reset();
        var first = controller.Instance;
        controller.Reset();
        Assert.Equal(2, made);
        Assert.False(first.IsAlive());
        Assert.Same(controller.Node, controller.Instance!.Parent);
    }
}
