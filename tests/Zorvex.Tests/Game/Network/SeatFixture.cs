using Zorvex.Network;

namespace Zorvex.Tests.Game.Network;

/// <summary>One world with a status facade and a position provider of two seats, and actors placed by hand.</summary>
internal sealed class SeatFixture : IDisposable
{
    public const double Frame = 1 / 60.0;

    public SeatFixture()
    {
        World = new World();
        var root = World.CreateNode("CommonTree");
        Status = root.Add(new MultiPlayerStatus());
        var players = World.CreateNode("Players");
        Provider = players.Add(new PlayerPositionProvider
        {
            positions = new[] { World.CreateNode("Seat0", players), World.CreateNode("Seat1", players) },
        });
        Step();
    }

    public World World { get; }

    public MultiPlayerStatus Status { get; }

    public PlayerPositionProvider Provider { get; }

    /// <summary>An actor with one plain model per seat, seated once it has run a frame with its id.</summary>
    public NetworkSyncActor AddActor(int clientId, int modelCount = 2)
    {
        var node = World.CreateNode($"Actor{clientId}");
        var actor = node.Add(new NetworkSyncActor());
        for (var i = 0; i < modelCount; i++)
        {
            var model = World.CreateNode($"Model{i}", node);
            model.Add(new NetworkAvatarVisibility());
            actor.models.Add(model);
        }

        Step();
        actor.SetClientId(clientId);
        Step();
        return actor;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Frame);
        }
    }

    public void Dispose() => World.Dispose();
}
