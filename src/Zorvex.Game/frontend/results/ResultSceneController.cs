namespace Zorvex;

/// <summary>
/// Drives the result room. After a stage it saves the stage's records, checks the achievements, shows the
/// rating, secrets and calories, and leads on to the next episode, a retry or the title. Before a story
/// episode (<see cref="BattleSettings.showStageIntro"/>) it is the room that plays the episode's introduction
/// and then leads into the stage; that road saves nothing.
/// </summary>
public sealed partial class ResultSceneController : Component
{
    /// <summary>Seconds of the fade into the room.</summary>
    public const float fadeInDuration = 2f;

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private StageDataInstaller.StageRecord? stageData = null;
    [Inject(Optional = true)] private AchievementManager? achievemetManager = null;

    public PlayModeSetting[] playModeSettings = [];
    public Setting fallbackSetting = new();
    public CameraFader? fader;
    public DestroyOnRestartObjectsContainer? container;
    public ResultMonitor? mainResultMonitor;
    public Node? bgEffect;
    public Node? pointerUI_Arcade;
    public Node? pointerUI_Production;
    public Node? nextstage_button;
    public Node? reportRateNewRecord;
    public Node? reportSecretNewRecord;
    public Node? TrialRateNewRecord;
    public Node? trialDanceResultPanel;
    public Node? arcadeResultPanel;
    public Node? arcadeBackButton;
    public Node? reportResultPanel;
    public Animator? mornitorAnimator;

    /// <summary>The stage monitors of the room; found in the room's scene when not given.</summary>
    public ResultBG? resultBG;

    private readonly SequenceSignals.SceneTransitionEnd transitionEnd = new();
    private readonly SequenceSignals.SceneTransitionStart transitionStart = new();
    private readonly SequenceSignals.LoadingCalibrationSceneStart calibrationStart = new();
    private readonly SequenceSignals.ExitResultToTitle exitToTitle = new();
    private readonly InGameSignals.RestartRequest restartRequest = new();

    private Setting setting = new();
    private int stageIdplusOne;
    private ResultUIController? uiController;
    private int playVideo;
    private bool isFinishing;
    private bool isShowingReport;
    private bool exitByAnyButton;

    public enum TransitionState
    {
        None = 0,
        BackToTitle = 1,
        NextReport = 2,
    }

    public TransitionState transitionState { get; private set; }

    /// <summary>A leaving road has begun; every later choice is ignored, so double clicks start nothing twice.</summary>
    public bool IsLeaving => isFinishing || transitionState != TransitionState.None;

    /// <summary>Bound to the back-to-title buttons.</summary>
    public void ExitScene()
    {
        if (IsLeaving)
        {
            return;
        }

        transitionState = TransitionState.BackToTitle;
        StartRoutine(BackToTitleRoutine());
    }

    /// <summary>Bound to the result panel's Next: the room's monitors come up with the next introduction.</summary>
    public void StartNextDemo()
    {
        if (IsLeaving || isShowingReport)
        {
            return;
        }

        StartRoutine(ShowNextReportRoutine());
    }

    /// <summary>Bound to the next-stage button.</summary>
    public void StartNextReport()
    {
        if (IsLeaving)
        {
            return;
        }

        transitionState = TransitionState.NextReport;
        StartRoutine(ProceedToNextReportRoutine());
    }

    /// <summary>Bound to the retry button: the same stage again.</summary>
    public void StartRetry()
    {
        if (IsLeaving)
        {
            return;
        }

        transitionState = TransitionState.NextReport;
        DisableUIRaycastTarget();
        StartRoutine(RetryRoutine());
    }

    /// <summary>Bound to the retry button of a stage whose own restart handler answers in this scene.</summary>
    public void RestartRequest()
    {
        if (IsLeaving)
        {
            return;
        }

        // Without the continuous stage's handler in this scene nobody would answer: retry the plain way.
        if (signals.SubscriberCount<InGameSignals.RestartRequest>() == 0)
        {
            StartRetry();
            return;
        }

        isFinishing = true;
        DisableUIRaycastTarget();
        signals.Fire(restartRequest);
    }

    public Setting GetSetting() =>
        Array.Find(playModeSettings, s => s.playMode == battleSettings.playMode)?.setting ?? fallbackSetting;

    /// <summary>The save slot of the stage: its stage index, plus 10 in hard mode.</summary>
    public int GetSaveDataStageIndex()
    {
        var index = ResultSaveIndex.Of(battleSettings, stageData?.Data);
        return battleSettings.difficultyMode == BattleSettings.DifficultyMode.Hard
            ? index + ResultSaveIndex.HardOffset
            : index;
    }

    public bool CheckExitSceneTrigger() => false;

    /// <summary>Turns off the pointer targets of every button set, so nothing can be chosen any more.</summary>
    public void DisableUIRaycastTarget()
    {
        foreach (var root in new[] { pointerUI_Arcade, pointerUI_Production, arcadeBackButton })
        {
            DisableRaycastTargets(root);
        }
    }

    protected override void Start()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.TrialDance)
        {
            AudioMixerAccessor.Instance?.SetDefaultSnapshot();
        }

        if (battleSettings.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            transitionState = TransitionState.BackToTitle;
            StartRoutine(BackToTitleRoutine());
            return;
        }

        setting = GetSetting();
        stageIdplusOne = battleSettings.stageIdx + 1;
        PlaceSeatsAtZero();
        if (ConfiguredMode == Config.PlayMode.Exhibition)
        {
            mainResultMonitor?.Node.SetActive(true);
        }

        uiController = pointerUI_Production?.GetComponentInChildren<ResultUIController>(includeInactive: true);
        signals.Fire(transitionEnd);
        fader?.SetDuration(fadeInDuration);
        fader?.StartFadeIn();
        transitionState = TransitionState.None;
        if (battleSettings.showStageIntro)
        {
            StartIntroduction();
        }
        else
        {
            StartAfterStage();
        }
    }

    protected override void Update()
    {
        if (exitByAnyButton && InGameInput.AnyButtonDown())
        {
            ExitScene();
        }
    }

    protected override void OnDestroy()
    {
        if (transitionState == TransitionState.BackToTitle)
        {
            signals.Fire(exitToTitle);
        }
    }

    private static Config.PlayMode ConfiguredMode => Config.Data?.playMode ?? Config.PlayMode.Production;

    private void StartIntroduction()
    {
        PlayerModel()?.SetVisibleBody(false);
        bgEffect?.SetActive(false);
        playVideo = battleSettings.stageIdx;
        StartRoutine(ShowNextReportRoutine());
    }

    private void StartAfterStage()
    {
        playVideo = stageIdplusOne;
        bgEffect?.SetActive(true);
        StartRoutine(UIWaitRoutine());
        UpdateAchievements();
        UpdateSaveData();
        StartRoutine(MonitorSoundRoutine());
        HideStageSeats();
        PlayerModel()?.SetVisibleBody(false);
        Room?.SetVisible(false);
    }

    private void PlaceSeatsAtZero()
    {
        if (PlayerPositionProvider.Instance is not { } seats)
        {
            return;
        }

        for (var i = 0; i < PlayerPositionProvider.MaxPlayerCount; i++)
        {
            seats.GetPositionTransform(i)?.LocalPosition = Vector3.Zero;
        }
    }

    private void HideStageSeats()
    {
        if (PlayerPositionProvider.Instance is not { } seats)
        {
            return;
        }

        foreach (var renderer in seats.Node.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = false;
        }
    }

    private PlayerModel? PlayerModel()
    {
        foreach (var scene in World.Scenes.Loaded)
        {
            if (scene.FindComponent<PlayerModelController>() is { } found)
            {
                return found.Model;
            }
        }

        return World.Scenes.Persistent.FindComponent<PlayerModelController>()?.Model;
    }

    private static void DisableRaycastTargets(Node? root)
    {
        if (root is null)
        {
            return;
        }

        foreach (var graphic in root.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            graphic.RaycastTarget = false;
        }
    }

    public sealed class Setting
    {
        /// <summary>Played when the result monitor comes up.</summary>
        public AudioSource? monitorSe;

        /// <summary>Seconds before the narration, and before the buttons appear.</summary>
        public float narationWaitTime;

        public float monitorSeWaitTime;
    }

    public sealed record PlayModeSetting(BattleSettings.PlayMode playMode, Setting setting);
}
