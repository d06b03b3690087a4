namespace Zorvex.Content;

/// <summary>
/// A server machine: starts the game server a second after loading and seats every connected player, so the
/// window shows the players' stand-ins dancing.
/// </summary>
public static class NetworkServerScene
{
    public const string Name = "NetworkServer";

    private static readonly Color Backdrop = Color.FromHex(0x14121C);

    public static void Build(Scene scene)
    {
        var network = scene.CreateRoot("GameNetworkManager");
        var manager = network.Add(new Network.GameNetworkManager { PlayerPrefab = NetworkPlayerTemplate.Prefab });
        network.Add(new Network.ServerControl { manager = manager });
        network.Add(new Network.MultiPlayerStatus());
        network.Add(new Network.SeatedPlayersView());
        NetworkSeats.Add(scene);
        var view = scene.CreateRoot("ServerView");
        view.LocalPosition = new Vector3(0f, 1.2f, -3.2f);
        view.LocalEulerAngles = new Vector3(8f, 0f, 0f);
        CameraRigs.AddCamera(view, Backdrop, isMain: true);
    }
}
