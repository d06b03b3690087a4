using Zorvex.Network;

namespace Zorvex;

/// <summary>
/// Drives a stage's main scene from activation to unloading: places the players, prepares the camera, runs the
/// opening (wait for all players, settle the avatar, the game-over warning, the fade-in, the title card, the
/// music), and then answers the stage-wide requests: pause, death, restart, back to the title, a device error
/// during loading, the first battle part and the viewing show's stand points.
/// </summary>
public sealed partial class BattleSceneController : Component
{
    public const float WaitReadyTimeoutSec = 5f;
    public const float ResetIKTime = 1f;
    public const string LAYER_NAME_INVISIBLE_DURING_OPENING = StageLayers.InvisibleDuringOpeningName;

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private StageDataInstaller.StageRecord stageData = null!;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;
    [Inject(Optional = true)] private PlayerModelController? playerModelController = null;
    [Inject(Optional = true)] private IHandMovingDistanceRecording? handMovingDistanceRecording = null;
    [Inject(Optional = true)] private AssetBundles? bundles = null;

    public Node? mobCharaRoot;
    public required BgmPlayer bgmPlayer;
    public AttachmentObjectController.AttachModel defaultAttachmentModel = AttachmentObjectController.AttachModel.Mic;
    public bool useLowModelHandAttachment;
    public ReportTitleController? reportTitleController;
    public GameOverWarningObject? gameOverWarningObject;

    /// <summary>The receiver of enemy attacks, moved under the player's head when the stage starts.</summary>
    public EnemyAttackCollisionReceiveController? enemyAttackCollisionReceiveController;

    public string[] hideBackgroundItemsOnReportTitle = Array.Empty<string>();
    public string[]? activatedItemsOnFadingEnd;
    public TimelineDirector? reportTitleTimelinePlayer;

    /// <summary>The screen fader of the shared tree.</summary>
    public CameraFader? fader;

    /// <summary>Objects destroyed on a restart or on the way back to the title.</summary>
    public DestroyOnRestartObjectsContainer? container;

    private readonly InGameSignals.FirstBattleEncountStart firstEncounter = new();
    private readonly SystemSignals.RequestPauseForLoadingError loadingErrorPause = new();
    private readonly SequenceSignals.ExitResultToTitle exitToTitle = new();

    private float counter;
    private bool pauseFlag;
    private bool firstEncountFired;
    private bool detectLoadingError;
    private ViewingShowStandPointController? viewingShowStandPointController;
    private GameOverSceneWaitController? gameOverSceneWaitController;

    public enum State
    {
        WaitReady = 0,
        ResetIK = 1,
        GameOverWarning = 2,
        FadeIn = 3,
        ReportTitle = 4,
        MainCharaActivate = 5,
        InGame = 6,
    }

    public enum ExitRequest
    {
        None = 0,
        BackToTitle = 1,
        Restart = 2,
    }

    public State state { get; private set; } = State.WaitReady;

    public ExitRequest exitRequest { get; private set; } = ExitRequest.None;

    public ViewingShowStandPointController? StandPoints => viewingShowStandPointController;

    protected override void Awake()
    {
        bgmPlayer.Node.SetActive(false);
        mobCharaRoot?.SetActive(false);
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);
        signals.Subscribe<InGameSignals.RestartRequest>(OnRestartRequest);
        signals.Subscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);
        signals.Subscribe<InGameSignals.Died>(OnDied);
        signals.Subscribe<InGameSignals.ViewingShowPointSelectRequest>(OnPointSelect);
        signals.Subscribe<SystemSignals.LoadEndWithDeviceError>(OnLoadEndWithDeviceError);
        signals.Subscribe<MainMusicSignals.MusicPartChanged>(OnMusicPartChanged);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);
        signals.Unsubscribe<InGameSignals.RestartRequest>(OnRestartRequest);
        signals.Unsubscribe<InGameSignals.BackToTitleRequest>(OnBackToTitleRequest);
        signals.Unsubscribe<InGameSignals.Died>(OnDied);
        signals.Unsubscribe<InGameSignals.ViewingShowPointSelectRequest>(OnPointSelect);
        signals.Unsubscribe<SystemSignals.LoadEndWithDeviceError>(OnLoadEndWithDeviceError);
        signals.Unsubscribe<MainMusicSignals.MusicPartChanged>(OnMusicPartChanged);
    }

    protected override void Start()
    {
        MultiPlayerStatus.Instance?.SetProcessFlag(ProcessFlag.INGAME_READY);
        PlacePlayer();
        PrepareCamera();
        StartRoutine(AttachReceiver());

        gameOverSceneWaitController = Node.GetComponentInChildren<GameOverSceneWaitController>(includeInactive: true);
    }

    protected override void Update()
    {
        if (!pauseFlag)
        {
            StepOpening();
        }
    }

    protected override void OnDestroy()
    {
        World.Time.TimeScale = 1f;
        if (exitRequest == ExitRequest.BackToTitle)
        {
            signals.Fire(exitToTitle);
        }

        // It lives under the head, outside the stage's scenes, so it goes with the stage by hand.
        if (enemyAttackCollisionReceiveController.IsAlive())
        {
            Destroy(enemyAttackCollisionReceiveController!.Node);
        }
    }

    /// <summary>
    /// The receiver goes under the head, outside the stage's scenes, once the frame has woken the whole stage, so
    /// that it is wired from the stage's own scope.
    /// </summary>
    private IEnumerator<Wait> AttachReceiver()
    {
        yield return Wait.EndOfFrame;
        if (enemyAttackCollisionReceiveController.IsAlive() && playerRig?.HeadTransform is { } head)
        {
            enemyAttackCollisionReceiveController!.AttachToHeadTransform(head);
        }
    }

    private void PlacePlayer()
    {
        if (battleSettings.playMode == BattleSettings.PlayMode.ViewingShow)
        {
            viewingShowStandPointController = Node.Add(new ViewingShowStandPointController());
            viewingShowStandPointController.Initialize(StageSceneTable.GetBgSceneName(battleSettings.stageIdx));
            return;
        }

        if (PlayerPositionProvider.Instance is not { } provider)
        {
            return;
        }

        var locator = stageData.Data.locator;
        provider.SetRootTransform(locator.rootPosition.position, Rotation(locator.rootPosition.eulerRotation));
        provider.SetPlayerLocalPosition(0, locator.localPosition_1p);
        provider.SetPlayerLocalPosition(1, locator.localPosition_2p);
    }

    private void PrepareCamera()
    {
        if (MainCamera() is not { } camera)
        {
            return;
        }

        var settings = stageData.Data.cameraSettings;
        if (settings.far > 0f)
        {
            camera.Far = settings.far;
            camera.Near = settings.near;
            camera.ClearColor = settings.clearColor;
            camera.Clear = settings.clearFlags;
        }

        // The stage draws no screen effects.
        World.RenderSettings.PostProcessing = false;
        camera.PostProcessing = false;
    }

    private Camera? MainCamera() => playerRig?.MainCamera ?? MainCameraLookup.Find(World);

    private static Quaternion Rotation(Vector3 eulerDegrees) => Maths.FromEuler(eulerDegrees);
}
