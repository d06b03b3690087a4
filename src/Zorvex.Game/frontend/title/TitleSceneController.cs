/*
 * Takes the title from opening to leaving, with battleSettings as the shared record that the
 * menu's choice is written to and the next scene is picked from. Start clears old state and runs
 * OpenRoutine, which loads the background, shows the menu and fades in. OnBeginSceneTransition
 * stores the choice, and StartLoadingScene completes the settings and starts the fade out. When
 * the fade ends, StartTransitionToNextScene asks TitleRoad for the destination and goes through
 * InGameSceneLoader, SceneTransition or TitleReload. hasTriggeredTransition lets in one choice and
 * isInSelectMenu one departure, so both must change before the work they guard.
 */
namespace Zorvex;

/// <summary>
/// The title's driver: resets the run state when the title opens, fades it in, shows the menu, and on the
/// menu's first choice completes the battle settings, fades to black and takes the road to the next scene.
/// A road to a scene that does not exist yet is reported once and leads back to a fresh title.
/// </summary>
public sealed class TitleSceneController : Component
{
    public const float fadeInDuration = 2f;
    public const float waitTimeForSelfReload = 1.5f;
    public const float WaitTimeForActivateObjects = 0.2f;
    public const string InGameObjectsRootName = "InGameObjects";

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private PlayerRig? rig = null;
    [Inject(Optional = true)] private CaptureSettings? captureSettings = null;
    [Inject(Optional = true)] private CalibrationInformation? calibration = null;
    [Inject(Optional = true)] private PlayerModelController? playerModel = null;

    public CameraFader? fader;

    /// <summary>The menu's root, shown once the title has faded in.</summary>
    public Node? ui;

    private readonly SequenceSignals.SceneTransitionEnd transitionEnd = new();
    private readonly SequenceSignals.StartTitleScene titleStart = new();
    private readonly SequenceSignals.BeginExitTitleScene exitTitle = new();
    private readonly SequenceSignals.LoadingGameSceneStart loadingStart = new();
    private readonly SequenceSignals.LoadingGameSceneEnd loadingEnd = new();

    private SelectMenuSignals.BeginSceneTransition.GameMode gameMode;
    private TitleBackgroundSceneLoader? backgroundSceneLoader;
    private RootUI.MainMenuAudioController? audioController;
    private PlayerPositionProvider? positionProvider;
    /// <summary>
    /// Decides only whether the start voice is cut short; loading starts either way. A capture
    /// restart sets it in OpenRoutine, and the choice can add to it but not clear it.
    /// </summary>
    private bool skipVoice;

    public bool isInSelectMenu { get; private set; }

    public bool hasTriggeredTransition { get; private set; }

    public void OnBeginSceneTransition(SelectMenuSignals.BeginSceneTransition signal)
    {
        if (hasTriggeredTransition)
        {
            return;
        }

        skipVoice |= signal.gameMode != SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay
            || (signal.SequenceType == BattleSettings.SequenceType.SkipCalibraiton && signal.StageIndex >= 0);
        hasTriggeredTransition = true;
        gameMode = signal.gameMode;
        battleSettings.stageIdx = signal.StageIndex;
        battleSettings.sequenceType = signal.SequenceType;
        // The choice is already stored at this point, so if the stop raises onEndTitleVoice,
        // StartLoadingScene works on the right settings, and the call below then returns early.
        if (skipVoice)
        {
            audioController?.StopTitleVoice();
        }

        StartLoadingScene();
    }

    /// <summary>The call that a start button played has ended: the title goes on if it has not already.</summary>
    public void OnEndPlayingTitleVoice() => StartLoadingScene();

    /// <summary>A player's body joined: the seats are counted again.</summary>
    public void OnPlayerInstanceEntried() => RefreshPlayers();

    /// <summary>The title's own flat light, whatever the last room left behind.</summary>
    public void ClearLightingSettings()
    {
        var settings = World.RenderSettings;
        settings.AmbientSky = new Color(0.212f, 0.227f, 0.259f, 1f);
        settings.AmbientGround = new Color(0.047f, 0.043f, 0.035f, 1f);
        settings.Sky = null;
        settings.FogColor = Color.White;
        DoRenderSettings.ClearLightMap();
    }

    protected override void Start()
    {
        ui?.SetActive(false);
        // The instance is kept in a field so that OnDestroy removes the handler from the same
        // object it was added to.
        positionProvider = PlayerPositionProvider.Instance;
        if (positionProvider is not null)
        {
            positionProvider.onNewTransformEntried += OnPlayerInstanceEntried;
        }

        signals.Fire(transitionEnd);
        signals.Fire(titleStart);
        ResetBattleSettings();
        ClearLightingSettings();
        ResetPlayers();
        isInSelectMenu = true;
        signals.Subscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);
        // The menu root was switched off above, so the search has to include inactive nodes to
        // find a controller under it.
        audioController = Node.GetComponentInChildren<RootUI.MainMenuAudioController>(includeInactive: true);
        if (audioController is not null)
        {
            audioController.onEndTitleVoice += OnEndPlayingTitleVoice;
        }

        positionProvider?.SetPlayerLocalPosition(0, Vector3.Zero);
        positionProvider?.SetPlayerLocalPosition(1, Vector3.Zero);
        StartRoutine(OpenRoutine());
    }

    protected override void Update()
    {
        if (Network.MultiPlayerStatus.Instance?.AnyHasLeft() == true)
        {
            RefreshPlayers();
        }
    }

    protected override void OnDestroy()
    {
        if (positionProvider is not null)
        {
            positionProvider.onNewTransformEntried -= OnPlayerInstanceEntried;
        }

        signals.Unsubscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);
        if (audioController is not null)
        {
            audioController.onEndTitleVoice -= OnEndPlayingTitleVoice;
        }
    }

    private static void RefreshPlayers() => Network.MultiPlayerStatus.Instance?.Refresh(
        forceNetwork: !Network.NetworkDefines.IsValidUserClientID(Config.Data?.networkConfig.clientId ?? 0));

    private void ResetBattleSettings()
    {
        // playMode is left as it was, so a mode set elsewhere, as TitleSceneVRUI does, still
        // reaches CompleteBattleSettings. A stageIdx of -1 means that no stage is chosen.
        battleSettings.sequenceType = BattleSettings.SequenceType.ViaTutorial;
        battleSettings.stageIdx = -1;
        battleSettings.Immortal = false;
        battleSettings.difficultyMode = BattleSettings.DifficultyMode.Normal;
    }

    /// <summary>
    /// No avatar on the title, a fresh network client (exhibition seats dial their server from here), and no
    /// step of the last show left in the process flags.
    /// </summary>
    private void ResetPlayers()
    {
        rig?.Node.GetComponentInChildren<PlayerModelController>(includeInactive: true)?.RemoveModel();
        World.Scenes.Get(SceneAlias.COMMON_TREE)?.FindComponent<Network.NetworkClientController>()?.Reset();
        Network.MultiPlayerStatus.Instance?.ClearAllProcessFlag();
        positionProvider?.ResetRootTransform();
    }

    private IEnumerator<Wait> OpenRoutine()
    {
        // A missing capture set-up compares as false, so only a restart section of 0 or more
        // waits. The wait counts real seconds, which Time.TimeScale does not affect; the scale is
        // put back to 1 only at the end of this routine.
        if (captureSettings?.Sequence.restartSection >= 0)
        {
            skipVoice = true;
            yield return Wait.ForRealSeconds(waitTimeForSelfReload);
        }

        backgroundSceneLoader = GetComponent<TitleBackgroundSceneLoader>();
        if (backgroundSceneLoader is not null)
        {
            backgroundSceneLoader.Load();
            yield return Wait.Until(backgroundSceneLoader.IsLoadEnd);
        }

        yield return Wait.Frame;
        ui?.SetActive(true);
        yield return Wait.Frame;
        fader?.SetDuration(fadeInDuration);
        fader?.SetColor(CameraFader.ColorType.Black);
        fader?.StartFadeIn();
        Time.TimeScale = 1f;
    }

    private void StartLoadingScene()
    {
        // The menu's choice and the voice's end both come here, and the first to arrive closes the
        // door for the other.
        if (!isInSelectMenu)
        {
            return;
        }

        if (gameMode == SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay)
        {
            CompleteBattleSettings();
        }

        isInSelectMenu = false;
        FadeOutToGame();
        signals.Fire(exitTitle);
    }

    /// <summary>Covers the title in black; the next scene is chosen once the fade has ended.</summary>
    private void FadeOutToGame()
    {
        if (fader is null)
        {
            StartRoutine(StartTransitionToNextScene());
            return;
        }

        // OnFadeOutEnded removes itself on its first call, so a later fade of the same fader does
        // not start the transition again.
        fader.onFadeOutEnded += OnFadeOutEnded;
        fader.SetColor(CameraFader.ColorType.Black);
        fader.StartFadeOut();
    }

    private void OnFadeOutEnded()
    {
        fader!.onFadeOutEnded -= OnFadeOutEnded;
        StartRoutine(StartTransitionToNextScene());
    }

    private void CompleteBattleSettings()
    {
        var settings = battleSettings;
        switch (settings.playMode)
        {
            // A viewing show is forced past calibration whatever the menu sent, so with a stage
            // chosen TitleRoad loads the stage directly.
            case BattleSettings.PlayMode.ViewingShow:
                settings.sequenceType = BattleSettings.SequenceType.SkipCalibraiton;
                settings.Immortal = true;
                break;
            case BattleSettings.PlayMode.Arcade or BattleSettings.PlayMode.TrialDance:
                settings.Immortal = true;
                break;
        }

        // This is read before the machine's configuration replaces playMode below. On an
        // Exhibition machine that comes in with Arcade, showStageIntro becomes false and playMode
        // then Story, so TitleRoad goes straight to a chosen stage when calibration is skipped;
        // set after the replacement, it would lead to the RESULT scene first.
        settings.showStageIntro = settings.playMode == BattleSettings.PlayMode.Story;
        var configured = Config.Data?.playMode ?? Config.PlayMode.Production;
        if (configured is Config.PlayMode.Exhibition or Config.PlayMode.SelfArcade)
        {
            settings.playMode = configured == Config.PlayMode.Exhibition
                ? BattleSettings.PlayMode.Story
                : BattleSettings.PlayMode.Arcade;
            settings.Immortal = true;
        }
    }

    private IEnumerator<Wait> StartTransitionToNextScene()
    {
        backgroundSceneLoader?.UnloadAsync();
        if (gameMode == SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay
            && battleSettings.sequenceType == BattleSettings.SequenceType.SkipCalibraiton
            && battleSettings.stageIdx >= 0)
        {
            SpawnAvatar();
        }

        // This call can also change battleSettings: on the Production tutorial road it sets
        // showStageIntro to true.
        var road = TitleRoad.For(gameMode, battleSettings, Config.Data?.playMode ?? Config.PlayMode.Production);
        var stage = StageScene();
        var scene = road.LoadsStage ? stage : road.Scene;
        // The chosen stage is checked first, even when the road leads to another room before it,
        // so a player is not sent through an intro to a stage that is missing. Otherwise the
        // road's own scene is checked, and a road with no scene is reported under the game mode's
        // name. If missing stays null, scene is a known, non-null name, which the later scene!
        // relies on.
        var missing = stage is not null && !World.Scenes.IsKnown(stage) ? stage
            : scene is null || !World.Scenes.IsKnown(scene) ? scene ?? gameMode.ToString()
            : null;
        if (missing is not null)
        {
            // The fresh title loads the same background scene again, so the old one has to be gone
            // first.
            yield return Wait.Until(BackgroundGone);
            ReturnToTitle(missing);
            yield break;
        }

        // Without an InGameSceneLoader on this node the stage falls through to SceneTransition and
        // loads as a plain scene with no background.
        if (road.LoadsStage && GetComponent<InGameSceneLoader>() is { } stageLoader)
        {
            stageLoader.Load(TitleSceneUtil.GetTitleSceneName(), battleSettings.stageIdx);
            yield break;
        }

        yield return Wait.For(SceneTransition(scene!, road.Background));
    }

    private IEnumerator<Wait> SceneTransition(string scene, string? background)
    {
        // Listeners hear of the load before the title starts to unload; TitleSceneReticle hides
        // itself on this signal.
        signals.Fire(loadingStart);
        SceneLoader.UnloadSceneAsync(TitleSceneUtil.GetTitleSceneName());
        if (background is not null && World.Scenes.IsKnown(background))
        {
            World.Scenes.LoadAsync(background);
        }

        SceneLoader.LoadSceneAsync(scene);
        yield return Wait.While(SceneLoader.IsLoading);
        yield return Wait.ForRealSeconds(WaitTimeForActivateObjects);
        World.Scenes.Get(scene)?.Find(InGameObjectsRootName)?.SetActive(true);
        yield return Wait.Until(BackgroundGone);
        Node.SetActive(false);
        signals.Fire(loadingEnd);
    }

    /// <summary>The chosen stage's main scene for a game choice with a stage, whatever room leads to it.</summary>
    private string? StageScene()
    {
        var index = battleSettings.stageIdx;
        // With a table of 10 stages, index 12 gives the name "stage 12", which keeps the index out
        // of the table lookup and names the stage in the missing report. Index -1 gives null, so
        // no stage check is made.
        return gameMode == SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay && index >= 0
            ? index < StageSceneTable.stageInfoTable.Length ? StageSceneTable.GetMainSceneName(index) : "stage " + index
            : null;
    }

    /// <summary>A calibrated body is dressed before the stage or its intro room; viewing shows have no body.</summary>
    private void SpawnAvatar()
    {
        if (calibration?.HasDone != true || battleSettings.playMode == BattleSettings.PlayMode.ViewingShow
            || playerModel is null)
        {
            return;
        }

        playerModel.Node.GetComponent<PlayerModelSpawner>()?.Spawn();
        playerModel.SetupIK();
    }

    private bool BackgroundGone() => backgroundSceneLoader?.IsUnloadEnd() ?? true;

    /// <summary>The chosen place is not built yet: say so once, and open the title afresh.</summary>
    private void ReturnToTitle(string missing)
    {
        // The key holds the missing name, so each name is logged separately.
        Log.Once(LogLevel.Warning, "title-road-" + missing, $"'{missing}' is not in this build yet; back to the title");
        TitleReload.Request(TitleSceneUtil.GetTitleSceneName());
    }
}
