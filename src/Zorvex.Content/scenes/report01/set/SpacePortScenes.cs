namespace Zorvex.Content;

/// <summary>Registers the space port as report 1's background, and the viewer that shows it on its own.</summary>
public static class SpacePortScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.BG_01, scene => SpacePortScene.Build(scene));
        scenes.Register(SpacePortViewScene.Name, SpacePortViewScene.Build);
    }
}
