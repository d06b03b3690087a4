using Zorvex.Network;

namespace Zorvex.RootUI;

/// <summary>
/// The title's main menu: turns its choices into one <see cref="SelectMenuSignals.BeginSceneTransition"/> each,
/// follows the first networked player out of the title, and removes itself as soon as the title begins to close.
/// </summary>
public sealed class MainMenuController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private CalibrationInformation? calibration = null;

    public Node? mainMenuRoot;
    public Button? startButton;
    public Button? startInGameButton;
    public Button? configButton;
    public Button? serverButton;
    public Button? restartButton;
    public ConfigMenuController? configMenuRoot;

    /// <summary>The entries, which open one after another when the menu starts.</summary>
    public SelectMenu? selectMenu;

    private readonly SelectMenuSignals.BeginSceneTransition payload = new();

    /// <summary>The last payload sent, for the title and for checks.</summary>
    public SelectMenuSignals.BeginSceneTransition Payload => payload;

    public void TransitionStart(int stageIndex, BattleSettings.SequenceType sequence)
    {
        payload.gameMode = SelectMenuSignals.BeginSceneTransition.GameMode.GamePlay;
        payload.StageIndex = stageIndex;
        payload.SequenceType = sequence;
        signals.Fire(payload);
        MultiPlayerStatus.Instance?.SetProcessFlag(ProcessFlag.TITLE_MENU_EXIT);
    }

    public void OnStartButtonClicked() => TransitionStart(0, IsCapturing
        ? BattleSettings.SequenceType.SkipCalibraiton
        : BattleSettings.SequenceType.ViaTutorial);

    public void OnStartSkipTutorialButtonClicked() => TransitionStart(0, BattleSettings.SequenceType.SkipTutorial);

    public void OnStartInGameButtonClicked() => TransitionStart(0, BattleSettings.SequenceType.SkipCalibraiton);

    public void StartReportDirectly(int stageIndex) => TransitionStart(stageIndex, calibration?.HasDone == true
        ? BattleSettings.SequenceType.SkipCalibraiton
        : BattleSettings.SequenceType.SkipTutorial);

    public void StartZukan() => StartOther(SelectMenuSignals.BeginSceneTransition.GameMode.NakamaZukan);

    public void StartCostumeRoom() => StartOther(SelectMenuSignals.BeginSceneTransition.GameMode.CostumeRoom);

    public void StartOptionMenu() => StartOther(SelectMenuSignals.BeginSceneTransition.GameMode.Options);

    public void OnConfigButtonClicked()
    {
        mainMenuRoot?.SetActive(false);
        configMenuRoot?.Node.SetActive(true);
    }

    /// <summary>Restarts the scene tree; the configuration edited on this machine is kept for the run.</summary>
    public void OnRestartButtonClicked() => SceneLoader.LoadScene(SceneAlias.STARTUP, SceneLoadMode.Single);

    public void OnConfigExit() => OnRestartButtonClicked();

    /// <summary>Exhibition machines keep their server's files elsewhere; there is no folder to show here.</summary>
    public void OnOpenServerFolderButtonClicked() =>
        Log.Once(LogLevel.Info, "server-folder", "no server folder to open on this machine");

    public void OnLoadScene(SequenceSignals.BeginExitTitleScene signal) => World.Destroy(Node);

    protected override void Start()
    {
        startButton?.OnClick.AddListener(OnStartButtonClicked);
        startInGameButton?.OnClick.AddListener(OnStartInGameButtonClicked);
        configButton?.OnClick.AddListener(OnConfigButtonClicked);
        serverButton?.OnClick.AddListener(OnOpenServerFolderButtonClicked);
        restartButton?.OnClick.AddListener(OnRestartButtonClicked);
        if (configMenuRoot is not null)
        {
            configMenuRoot.exitConfig += OnConfigExit;
        }

        signals.Subscribe<SequenceSignals.BeginExitTitleScene>(OnLoadScene);
        if (Config.Data?.playMode != Config.PlayMode.Exhibition)
        {
            startButton?.Node.SetActive(false);
            startInGameButton?.Node.SetActive(false);
        }

        selectMenu?.Open();
    }

    protected override void Update()
    {
        if (MultiPlayerStatus.Instance is { } status && !status.CheckMyProcessFlag(ProcessFlag.TITLE_MENU_EXIT)
            && status.AnyProcessFlag(ProcessFlag.TITLE_MENU_EXIT))
        {
            OnStartButtonClicked();
        }
    }

    protected override void OnDestroy()
    {
        startButton?.OnClick.RemoveListener(OnStartButtonClicked);
        startInGameButton?.OnClick.RemoveListener(OnStartInGameButtonClicked);
        configButton?.OnClick.RemoveListener(OnConfigButtonClicked);
        serverButton?.OnClick.RemoveListener(OnOpenServerFolderButtonClicked);
        restartButton?.OnClick.RemoveListener(OnRestartButtonClicked);
        if (configMenuRoot is not null)
        {
            configMenuRoot.exitConfig -= OnConfigExit;
        }

        signals.Unsubscribe<SequenceSignals.BeginExitTitleScene>(OnLoadScene);
    }

    private static bool IsCapturing => Config.Data?.playMode == Config.PlayMode.VideoCapture;

    private void StartOther(SelectMenuSignals.BeginSceneTransition.GameMode mode)
    {
        payload.gameMode = mode;
        payload.SequenceType = BattleSettings.SequenceType.SkipCalibraiton;
        signals.Fire(payload);
    }
}
