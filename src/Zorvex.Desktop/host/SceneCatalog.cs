namespace Zorvex.Desktop;

/// <summary>Every scene the executable can open by name, and the one it opens when none is asked for.</summary>
internal static class SceneCatalog
{
    /// <summary>The game's own first scene, once the game registers it.</summary>
    public const string GameFirstScene = "LaunchLoading";

    public static void RegisterAll(SceneManager scenes) => EngineTestScene.Register(scenes);

    public static string FirstScene(SceneManager scenes) =>
        scenes.IsKnown(GameFirstScene) ? GameFirstScene : EngineTestScene.Name;
}
