/*
 * Checks how a client gives up on a connection, how the machine's own address is picked, and when
 * the client object is made at all. The time-out test drives a simulated clock and the world
 * together, frame by frame. The controller test switches the static configuration through
 * Configure before each Reset.
 */
using Zorvex.Network;
using Zorvex.Tests.Engine.Networking;

namespace Zorvex.Tests.Game.Network;

public sealed class ClientStartTests
{
    /// <summary>Seconds per frame; a power of two, so the simulated clock lands exactly on the time-out.</summary>
    private const double Frame = 0.25;

    /// <summary>
    /// Preferences and mode are set before the forced load, which then takes them up. Config is
    /// static, so the values stay in force after the call.
    /// </summary>
    private static void Configure(Config.PlayMode mode, int clientId)
    {
        var preferences = new MachinePrefs("");
        preferences.SetInt(PreferenceKeys.ClientId, clientId);
        Config.Preferences = preferences;
        Config.StartPlayMode = mode;
        Config.LoadConfig(force: true);
    }

    /// <summary>Both managers share the time-out: each starts a client at a port where nobody listens.</summary>
    public static TheoryData<string> Managers => new() { nameof(GameNetworkManager), nameof(CustomNetworkManager) };

    [Theory]
    [MemberData(nameof(Managers))]
    public void AClientThatCannotConnectStopsInTheFirstFrameAtOrAfterItsTimeOut(string kind)
    {
        var clock = new SimulatedClock();
        using var world = new World(clock);
        var node = world.CreateNode("Network");
        var timeouts = 0;
        // The two managers have their own time-out hooks and waiting flags, so each branch reduces
        // them to a common base reference and a delegate that the checks share.
        NetworkManager manager;
        Func<bool> waiting;
        if (kind == nameof(GameNetworkManager))
        {
            var game = node.Add(new GameNetworkManager { Port = LoopbackRig.FreeUdpPort() });
            game.OnClientConnectionTimeout += () => timeouts++;
            game.StartClient(timeoutMs: 2000);
            (manager, waiting) = (game, () => game.IsWaitingForConnection);
        }
        else
        {
            var custom = node.Add(new CustomNetworkManager { Port = LoopbackRig.FreeUdpPort() });
            custom.OnClientConnectionTimeout = () => timeouts++;
            custom.StartClient(timeoutMs: 2000);
            (manager, waiting) = (custom, () => custom.IsWaitingForConnection);
        }

        // Seven frames of 0.25 s reach 1.75 s, short of the 2000 ms limit. The clock moves before
        // each step so that the step sees the new time.
        for (var frame = 1; frame < 8; frame++)
        {
            clock.Advance(Frame);
            world.Step(Frame);
        }

        Assert.Equal(0, timeouts);
        Assert.Equal(NetworkRole.Client, manager.Role);
        // The eighth frame lands exactly on 2.0 s, and reaching the limit is enough to time out.
        clock.Advance(Frame);
        world.Step(Frame);
        Assert.Equal(1, timeouts);
        Assert.Equal(NetworkRole.Offline, manager.Role);
        Assert.False(waiting());
    }

    [Fact]
    public void OnlyTheLastIPv4AddressOfTheMachineIsCompared()
    {
        var addresses = new[]
        {
            System.Net.IPAddress.Parse("10.0.0.5"), System.Net.IPAddress.IPv6Loopback,
            System.Net.IPAddress.Parse("192.168.100.10"), System.Net.IPAddress.Parse("fe80::1"),
        };
        Assert.Equal("192.168.100.10", NetworkRoleSelector.LastIPv4(addresses)!.ToString());
        Assert.Null(NetworkRoleSelector.LastIPv4(new[] { System.Net.IPAddress.IPv6Loopback }));
    }

    [Fact]
    public void OutsideTheExhibitionTheClientIsNeverMadeAndNoSocketOpens()
    {
        Configure(Config.PlayMode.Production, clientId: 0);
        using var world = new World();
        var made = 0;
        // The counter shows how often the template was really instantiated.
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
        // Each Reset in exhibition mode replaces the client: the count reaches 2, the first
        // instance is dead and the new one hangs under the controller.
        controller.Reset();
        Assert.Equal(2, made);
        Assert.False(first.IsAlive());
        Assert.Same(controller.Node, controller.Instance!.Parent);
    }
}
