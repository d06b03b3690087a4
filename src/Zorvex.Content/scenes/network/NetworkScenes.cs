namespace Zorvex.Content;

/// <summary>Registers the scenes of networked play.</summary>
public static class NetworkScenes
{
    public static void Register(World world) => world.Scenes.Register(NetworkServerScene.Name, NetworkServerScene.Build);
}
