/*
 * Runs servers, clients and hosts in one process over loopback sockets and checks seating, value
 * relaying, ownership, leaving and connection limits. Each machine has its own world, and messages
 * move only while the rig steps them, so a test starts machines, pushes a value through a counter
 * and then runs the rig until the expected state shows up. A pushed value goes from the owner to
 * the server, which stores it and relays it to the seats.
 */
namespace Zorvex.Tests.Engine.Networking;

public sealed class NetworkManagerTests
{
    /// <summary>
    /// Gives null while the owner's object has not arrived on that machine, so wait conditions can
    /// call it on each step before the copy exists.
    /// </summary>
    private static CounterBehaviour? CopyOf(NetworkManager machine, int owner) =>
        machine.Spawned.FirstOrDefault(identity => identity.OwnerConnectionId == owner)
            ?.Node.GetComponent<CounterBehaviour>();

    /// <summary>
    /// Needs a seated machine: before LocalPlayer is set this throws, so callers wait for the seat
    /// first.
    /// </summary>
    private static CounterBehaviour Own(NetworkManager machine) =>
        machine.LocalPlayer!.Node.GetComponent<CounterBehaviour>()!;

    private static NetworkManager Machine(LoopbackRig rig) => rig.AddMachine<NetworkManager>(CounterBehaviour.Template);

    /// <summary>A running server and seats that joined one after another (ids 1, 2, ...) and see every player.</summary>
    private static (NetworkManager Server, NetworkManager[] Seats) ServerWithSeats(LoopbackRig rig, int count)
    {
        var server = Machine(rig);
        server.StartServer();
        var seats = new NetworkManager[count];
        for (var i = 0; i < count; i++)
        {
            seats[i] = Machine(rig);
            seats[i].StartClient();
            var seat = seats[i];
            // Waiting here before the next client starts is what ties the array order to the
            // connection ids: seats[0] gets 1 and seats[1] gets 2.
            Assert.True(rig.RunUntil(() => seat.LocalPlayer is not null));
        }

        // A seat that joined early hears of later players only after they are seated, so a second
        // wait is needed before all machines show the same number of objects.
        Assert.True(rig.RunUntil(() => seats.All(seat => seat.Spawned.Count == count)));
        return (server, seats);
    }

    [Fact]
    public void PlayersAreCopiedToEveryMachineAndALateJoinerGetsTheCurrentValuesAfterItsStart()
    {
        using var rig = new LoopbackRig();
        var (server, seats) = ServerWithSeats(rig, 1);
        var seatA = seats[0];
        Assert.Equal(1, seatA.ClientConnection!.Id);
        Own(seatA).Push(42);
        // The value has to be on the server before the second seat starts; that seat can then
        // learn 42 only from what the server sends to a joiner.
        Assert.True(rig.RunUntil(() => CopyOf(server, 1)?.Value == 42));

        var seatB = Machine(rig);
        seatB.StartClient();
        Assert.True(rig.RunUntil(() => CopyOf(seatB, 1)?.Value == 42 && seatA.Spawned.Count == 2));
        Assert.Equal(2, seatB.ClientConnection!.Id);
        // Zero shows that the start ran before the held values were applied: -1 would mean it had
        // not run, 42 that the values came first.
        Assert.Equal(0, CopyOf(seatB, 1)!.ValueAtStart);
        Assert.True(seatB.LocalPlayer!.IsLocalPlayer);
        Assert.False(CopyOf(seatB, 1)!.IsLocalPlayer);
        Assert.Equal(2, server.ConnectionCount);

        Own(seatB).Push(7);
        Assert.True(rig.RunUntil(() => CopyOf(seatA, 2)?.Value == 7));
        // No wait is needed, because the server stores a value before it relays it and the other
        // seat already has it.
        Assert.Equal(7, CopyOf(server, 2)!.Value);
    }

    [Fact]
    public void CommandsForAnotherConnectionsObjectAreDropped()
    {
        using var rig = new LoopbackRig();
        var (server, seats) = ServerWithSeats(rig, 2);
        var (seatA, seatB) = (seats[0], seats[1]);
        Own(seatA).Push(5);
        Assert.True(rig.RunUntil(() => CopyOf(seatB, 1)?.Value == 5));

        // This copy belongs to connection 1 but the command leaves from connection 2, so the
        // server has to drop and count it.
        CopyOf(seatB, 1)!.Push(666);
        Assert.True(rig.RunUntil(() => server.DroppedMessages > 0));
        // The extra time lets a wrongly relayed 666 arrive before the values are compared.
        rig.RunFor(0.2);
        Assert.Equal(5, CopyOf(server, 1)!.Value);
        Assert.Equal(5, CopyOf(seatB, 1)!.Value);
    }

    [Fact]
    public void ALeaverIsRemovedEverywhereAndTheNextJoinerTakesTheLowestFreeId()
    {
        using var rig = new LoopbackRig();
        var (server, seats) = ServerWithSeats(rig, 2);
        var (seatA, seatB) = (seats[0], seats[1]);
        // Taken before the player leaves, since a lookup by owner finds nothing once the object is
        // removed.
        var leaverCopy = CopyOf(seatB, 1)!;

        seatA.StopClient();
        Assert.Empty(seatA.Spawned);
        Assert.True(rig.RunUntil(() => !leaverCopy.IsAlive() && server.ConnectionCount == 1));

        seatA.StartClient();
        Assert.True(rig.RunUntil(() => seatA.LocalPlayer is not null));
        // Id 2 is still held by the other seat, so the lowest free one is 1 again.
        Assert.Equal(1, seatA.ClientConnection!.Id);
    }

    [Fact]
    public void LosingTheServerEndsTheClientAndDestroysItsNetworkedObjects()
    {
        using var rig = new LoopbackRig();
        var (server, seats) = ServerWithSeats(rig, 1);
        var seat = seats[0];
        var own = seat.LocalPlayer!;

        server.StopServer();
        // The rig sets a disconnect timeout of 1.5 s, well inside the 5 s this wait allows.
        Assert.True(rig.RunUntil(() => seat.Role == NetworkRole.Offline));
        Assert.False(own.IsAlive());
        Assert.Empty(seat.Spawned);
    }

    [Fact]
    public void AHostPlaysAsConnectionZeroAndItsCommandsReachRemoteSeats()
    {
        using var rig = new LoopbackRig();
        var host = Machine(rig);
        var seat = Machine(rig);
        host.StartHost();
        Assert.Equal(0, host.LocalPlayer!.OwnerConnectionId);
        seat.StartClient();
        Assert.True(rig.RunUntil(() => seat.Spawned.Count == 2));
        Assert.Equal(1, seat.ClientConnection!.Id);

        Own(host).Push(3);
        Assert.True(rig.RunUntil(() => CopyOf(seat, 0)?.Value == 3));
        Own(seat).Push(9);
        Assert.True(rig.RunUntil(() => CopyOf(host, 1)?.Value == 9));
    }

    [Fact]
    public void PlayerObjectsOutliveTheSceneTheyWereSeatedIn()
    {
        using var rig = new LoopbackRig();
        var host = Machine(rig);
        host.StartHost();
        var world = host.World;
        world.Scenes.Register("Stage", static scene => scene.CreateRoot("Seat"));
        var stage = world.Scenes.Load("Stage")!;
        var player = host.LocalPlayer!;
        // Moving the player under a stage node ties it to a scene that is about to go; it must end
        // up in the persistent scene instead of being destroyed with its parent.
        player.Node.SetParent(stage.Roots[0]);

        world.Scenes.UnloadAsync("Stage");
        rig.RunUntil(() => !world.Scenes.IsLoadedScene("Stage"));
        Assert.True(player.IsAlive());
        Assert.Same(world.Scenes.Persistent, player.Node.Scene);
        Assert.Same(player, host.LocalPlayer);
    }

    [Fact]
    public void AServerRefusesConnectionsBeyondItsLimit()
    {
        using var rig = new LoopbackRig();
        var server = Machine(rig);
        server.MaxConnections = 1;
        var first = Machine(rig);
        var second = Machine(rig);
        server.StartServer();
        first.StartClient();
        // The only place must be taken before the second client starts, or either of them could be
        // the one refused.
        Assert.True(rig.RunUntil(() => first.LocalPlayer is not null));
        second.StartClient();
        Assert.True(rig.RunUntil(() => second.Role == NetworkRole.Offline));
        Assert.Equal(1, server.ConnectionCount);
    }
}
