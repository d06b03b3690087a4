namespace Zorvex.Content;

/// <summary>Registers the scenes from the health warning to the title's menu.</summary>
public static class FrontScenes
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneAlias.HEALTH_AND_SECURITY, HealthAndSafetyScene.Build);
        scenes.Register(SceneAlias.TITLE_LOGO, TitleLogoScene.Build);
        scenes.Register(SceneAlias.TITLE_PRODUCTION, TitleScene.Build);
        scenes.Register(SceneAlias.TITLE_ARCADE, TitleArcadeScene.Build);
        scenes.Register(SceneAlias.BG_TITLE, scene => TitleSky.Add(scene));
        scenes.Register(SceneAlias.OPTION, OptionScene.Build);
        CollectionScene.Register(scenes);
        CostumeRoomScene.Register(scenes);
        scenes.Register(SceneAlias.PREORDER, PreorderScene.Build);
    }

    /// <summary>The full-view fader of the shared tree under every scene.</summary>
    public static CameraFader? Fader(Scene scene) =>
        scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<CameraFader>();
}
