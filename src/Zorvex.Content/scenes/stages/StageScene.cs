namespace Zorvex.Content;

/// <summary>
/// Composes what every stage's main scene holds: its services and signals, the music, the judging, the driver
/// with its game-over wait, pause and hand-over, the player's seat, the host, the caller, the monitor and the
/// title card. A stage's own scene calls this and adds its set pieces, battle and crowds.
/// </summary>
public static class StageScene
{
    public static StageParts Compose(Scene scene, StageRecipe recipe)
    {
        var world = scene.World;
        var container = scene.Container;
        var battle = world.Container.Resolve<BattleSettings>();
        FrontFonts.Ensure(world);
        BindData(container, recipe, battle);

        var services = scene.CreateRoot("StageServices");
        container.Bind(services.Add(new CaptureSettings()));

        // The pause reaches the music, the scheduled sounds and the videos through these two.
        services.AddChild("AudioEvents").Add(new InGameAudioEventManager());
        services.AddChild("VideoEvents").Add(new InGameVideoPlayerEventManager());
        var bgm = StageMusic.Add(scene);
        container.BindWithInterfaces<IBgmPlayer>(bgm);
        new InGameInstaller { battleSettings = battle, installerNode = services }.InstallBindings(container);
        StageJudging.Add(scene);

        var fader = world.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<CameraFader>();
        var shared = world.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<DestroyOnRestartObjectsContainer>();
        var battleNode = scene.CreateRoot("BattleScene");
        var title = StageTitleCard.Add(scene, recipe);
        var controller = battleNode.Add(new BattleSceneController
        {
            bgmPlayer = bgm,
            fader = fader,
            container = shared,
            reportTitleController = title,
            gameOverWarningObject = recipe.HasGameOverWarning ? StageWarning.Add(scene) : null,
        });
        AddGameOver(battleNode, recipe);
        if (recipe.SlowMotion is var (from, to, scale))
        {
            battleNode.Add(new TimeSlowMotionController
            {
                startPartID = from.id,
                startMeasure = from.measure,
                endPartID = to.id,
                endMeasure = to.measure,
                timeScale = scale,
            });
        }

        var pause = battleNode.Add(new PauseController { fader = fader });
        var menus = InStageMenus.Add(scene, pause.TogglePause,
            trialDance: battle.playMode == BattleSettings.PlayMode.TrialDance);
        battleNode.Add(new DancePositionController());
        battleNode.Add(new PlayerOneLifeLeftEffectController());
        var result = battleNode.Add(new ResultSceneTransitionTrigger
        {
            resultTriggerMeasure = recipe.ResultMeasure,
            exhibitionTriggerMeasure = recipe.ResultMeasure,
            enableViewingSetting = recipe.ViewingMeasure is not null,
            viewingTriggerMeasure = recipe.ViewingMeasure ?? default,
            fader = fader,
        });

        var host = StageHost.Add(scene, recipe);
        var caller = StageCaller.Add(scene, recipe);
        StageVoices.Add(scene, caller, StageClipSets.CallerVoice);
        var monitor = StageMonitor.Add(scene, recipe);
        StageAutoPlay.Add(scene, recipe);

        // The viewing show's audience chooses where to stand where a player would read the lives.
        if (battle.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            // Held back until the stage's menus start, which bring it up with the pointer on it; the pause
            // menu hides it while it is up.
            var viewing = StageViewingMenu.Add(scene).Node;
            viewing.SetActive(false);
            menus.viewingPositionChooseMenu = viewing;
        }
        else
        {
            StageDashboard.Add(scene);
        }

        return new StageParts(scene, battleNode, controller, host, caller, monitor, result);
    }

    private static void BindData(Container container, StageRecipe recipe, BattleSettings battle)
    {
        container.Bind(StageFiles.LoadMusic(recipe.ScoreName));
        container.Install(new AnimationPoseInstaller
        {
            animationSettings = StageFiles.LoadChoreography(recipe.ChoreographyName, "normal"),
            hardModeSettings = StageFiles.LoadChoreography(recipe.ChoreographyName, "hard"),
            arcadeSettings = StageFiles.LoadChoreography(recipe.ChoreographyName, "arcade"),
            battleSettings = battle,
        });
        container.Install(new PoseSettingsInstaller { poseSettings = StageFiles.LoadPoses() });
        container.Install(new PoseMotionInstaller { stateTable = DancerGraph.StateTable(StageFiles.LoadPoses()) });
        var byIndex = new StageDataInstaller.StageData[StageSceneTable.stageInfoTable.Length];
        Array.Fill(byIndex, recipe.Data);
        container.Install(new StageDataInstaller
        {
            battleSettings = battle,
            stageData = byIndex,
            arcadeStageData = recipe.Data,
            exhibitionStageData = recipe.Data,
        });
    }

    private static void AddGameOver(Node battle, StageRecipe recipe)
    {
        battle.AddChild("GameOverWait").Add(new GameOverSceneWaitController
        {
            specificEndWaitTimeTable = recipe.GameOverWaits,
        });
        if (recipe.BlockDiePartId >= 0)
        {
            battle.Add(new BlockDieEventController { blockPartId = recipe.BlockDiePartId });
        }
    }
}
