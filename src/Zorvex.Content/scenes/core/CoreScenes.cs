/*
 * Ties each scene alias to the builder that fills that scene, either directly or through the area
 * classes' own Register methods. CoreBoot.Start runs this before its first Load, so that the alias
 * it opens already has a builder.
 */
namespace Zorvex.Content;

/// <summary>Registers the scenes of start-up and the shared tree under every later scene.</summary>
public static class CoreScenes
{
    public static void Register(World world, CoreSceneSettings? settings = null)
    {
        settings ??= new CoreSceneSettings();
        CoreMaterials.RegisterResources();
        var scenes = world.Scenes;
        scenes.Register(SceneAlias.LAUNCH_LOADING, LaunchLoadingScene.Build);
        // The lambda captures settings because Build is handed only the scene; this carries the
        // save file and bundle choices into start-up.
        scenes.Register(SceneAlias.STARTUP, scene => StartupScene.Build(scene, settings));
        scenes.Register(SceneAlias.STARTUP_ERR, StartupErrorScene.Build);
        scenes.Register(SceneAlias.COMMON_TREE, CommonTreeScene.Build);
        scenes.Register(SceneAlias.RESTART, RestartScene.Build);
        scenes.Register(SceneAlias.OPENING, OpeningScene.Build);
        FrontScenes.Register(scenes);
        RhythmLooksScene.Register(scenes);
        BeamCheckScene.Register(scenes);
        CrowdShowcaseScene.Register(scenes);
        SpacePortScenes.Register(scenes);
        Report01Scene.Register(scenes);
        TutorialScenes.Register(scenes);
        ResultScenes.Register(scenes);
    }
}
