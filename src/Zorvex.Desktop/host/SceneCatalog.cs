namespace Zorvex.Desktop;

/// <summary>Every scene the executable can open by name, and the one it opens when none is asked for.</summary>
internal static class SceneCatalog
{
    /// <summary>Registers the game's scenes and the engine's own test scene.</summary>
    public static void RegisterAll(World world)
    {
        EngineTestScene.Register(world.Scenes);
        Zorvex.Content.CoreScenes.Register(world);
        Zorvex.Content.DeviceCheckScene.Register(world);
        Zorvex.Content.NetworkScenes.Register(world);
        Zorvex.Content.MediaScenes.Register(world);
    }

    public static string FirstScene => SceneAlias.LAUNCH_LOADING;
}
