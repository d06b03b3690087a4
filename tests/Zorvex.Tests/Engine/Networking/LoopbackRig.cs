using System.Net;
using System.Net.Sockets;

namespace Zorvex.Tests.Engine.Networking;

/// <summary>
/// Several worlds in one process, each with its own network manager on a real loopback socket, stepped in turn
/// until a condition holds or a deadline of real time passes.
/// </summary>
internal sealed class LoopbackRig : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;
    private readonly List<World> worlds = new();

    public LoopbackRig()
    {
        Port = FreeUdpPort();
    }

    public int Port { get; }

    public static int FreeUdpPort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>A world with a manager of type <typeparamref name="T"/> aimed at this rig's port.</summary>
    public T AddMachine<T>(Prefab? player, Action<World>? setUp = null)
        where T : NetworkManager, new()
    {
        var world = new World(new SystemClock());
        setUp?.Invoke(world);
        worlds.Add(world);
        var manager = world.CreateNode("Network").Add(new T());
        manager.NetworkAddress = "127.0.0.1";
        manager.Port = Port;
        manager.PlayerPrefab = player;
        manager.DisconnectTimeoutMs = 1500;
        return manager;
    }

    public void Remove(World world)
    {
        worlds.Remove(world);
        foreach (var node in world.Scenes.Persistent.Roots.ToArray())
        {
            world.DestroyImmediate(node);
        }

        foreach (var scene in world.Scenes.Loaded.ToArray())
        {
            foreach (var node in scene.Roots.ToArray())
            {
                world.DestroyImmediate(node);
            }
        }
    }

    public void Step()
    {
        foreach (var world in worlds)
        {
            world.Step(FrameSeconds);
        }

        Thread.Sleep(2);
    }

    /// <summary>Steps every world until <paramref name="done"/> holds; false after the deadline.</summary>
    public bool RunUntil(Func<bool> done, double seconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            Step();
            if (done())
            {
                return true;
            }
        }

        return false;
    }

    public void RunFor(double seconds) => RunUntil(static () => false, seconds);

    public void Dispose()
    {
        foreach (var world in worlds.ToArray())
        {
            Remove(world);
        }

        // One world's end resets the process-wide services; the others have already let go of their sockets.
        worlds.Clear();
        StaticServices.ResetAll();
    }
}
