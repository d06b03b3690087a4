namespace Zorvex.Content;

/// <summary>The scene that takes a stage down and loads it again.</summary>
public static class RestartScene
{
    public static void Build(Scene scene)
    {
        scene.Container.Install(new RestartInstaller());
        var shared = scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<DestroyOnRestartObjectsContainer>();
        var root = scene.CreateRoot("Restart");
        root.Add(new CaptureSettings());
        root.Add(new InGameSceneLoader());
        root.Add(new RestartSceneController { container = shared });
    }
}
