namespace Zorvex.Content;

/// <summary>
/// The networking that lives under every scene: the process flags' facade (offline until a title finds
/// players), the game's network manager, the controller that makes the client object anew at each title, and
/// the players' seats, which scenes move rather than rebuild so that seated partners stay seated.
/// </summary>
public static class NetworkTree
{
    public static readonly Prefab ClientTemplate = new("ClientControl", static (world, parent) =>
    {
        var node = world.CreateNode("ClientControl", parent);
        node.Add(new Network.ClientControl());
        return node;
    });

    public static void Add(Scene scene)
    {
        var root = scene.CreateRoot("MultiPlayer");
        root.Add(new Network.MultiPlayerStatus());
        root.Add(new Network.GameNetworkManager { PlayerPrefab = NetworkPlayerTemplate.Prefab });
        root.AddChild("NetworkClientController").Add(new Network.NetworkClientController
        {
            clientTemplate = ClientTemplate,
        });
        NetworkSeats.Add(scene);
    }
}
