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

    /// <summary>
    /// The rooms a developer may open alone: each is opened after start-up, with the background and the battle
    /// settings the title's road would give it. The result room comes as the first episode's introduction.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, RoomLaunch> LaunchRooms = new Dictionary<string, RoomLaunch>
    {
        [SceneAlias.TITLE_LOGO] = new(SceneAlias.TITLE_LOGO),
        [SceneAlias.TITLE_PRODUCTION] = new(SceneAlias.TITLE_PRODUCTION),
        [SceneAlias.TITLE_ARCADE] = new(SceneAlias.TITLE_ARCADE),
        [SceneAlias.OPTION] = new(SceneAlias.OPTION),
        [SceneAlias.NAKAMAZUKAN] = new(SceneAlias.NAKAMAZUKAN, SceneAlias.BG_NAKAMAZUKAN),
        [SceneAlias.COSTUMEROOM] = new(SceneAlias.COSTUMEROOM, SceneAlias.COSTUMEROOM_BG),
        [SceneAlias.RESULT] = new(SceneAlias.RESULT, SceneAlias.BG_RESULT, static settings =>
        {
            settings.playMode = BattleSettings.PlayMode.Story;
            settings.stageIdx = 0;
            settings.sequenceType = BattleSettings.SequenceType.ViaTutorial;
            settings.showStageIntro = true;
        }),
        [SceneAlias.PREORDER] = new(SceneAlias.PREORDER),
    };

    /// <summary>The full-view fader of the shared tree under every scene.</summary>
    public static CameraFader? Fader(Scene scene) =>
        scene.World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<CameraFader>();
}
