namespace Zorvex.Content;

/// <summary>The object every connection spawns on every machine: the shared actor with one avatar per seat.</summary>
public static class NetworkPlayerTemplate
{
    /// <summary>Seats that have an avatar; the stages seat two players.</summary>
    public const int SeatCount = 2;

    public static readonly Prefab Prefab = new("NetworkPlayer", static (world, parent) =>
    {
        var node = world.CreateNode("NetworkPlayer", parent);
        var actor = node.Add(new Network.NetworkSyncActor());
        for (var seat = 0; seat < SeatCount; seat++)
        {
            actor.models.Add(StandInAvatar.Build(world, node, seat));
        }

        return node;
    });
}
