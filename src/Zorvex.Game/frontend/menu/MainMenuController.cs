namespace Zorvex.RootUI;

/// <summary>
/// The title's main menu: turns its buttons into one <see cref="SelectMenuSignals.BeginSceneTransition"/>
/// each, and removes itself as soon as the title begins to close.
/// </summary>
public sealed class MainMenuController : Component
{
    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private CalibrationInformation? calibration = null;

    public Node? mainMenuRoot;
    public Button? startButton;
    public Button? startInGameButton;
    public Button? optionButton;
    public Button? zukanButton;
    public Button? costumeButton;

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

    public void OnLoadScene(SequenceSignals.BeginExitTitleScene signal) => World.Destroy(Node);

    protected override void Start()
    {
        startButton?.OnClick.AddListener(OnStartButtonClicked);
        startInGameButton?.OnClick.AddListener(OnStartInGameButtonClicked);
        optionButton?.OnClick.AddListener(StartOptionMenu);
        zukanButton?.OnClick.AddListener(StartZukan);
        costumeButton?.OnClick.AddListener(StartCostumeRoom);
        signals.Subscribe<SequenceSignals.BeginExitTitleScene>(OnLoadScene);
        selectMenu?.Open();
    }

    protected override void OnDestroy()
    {
        startButton?.OnClick.RemoveListener(OnStartButtonClicked);
        startInGameButton?.OnClick.RemoveListener(OnStartInGameButtonClicked);
        optionButton?.OnClick.RemoveListener(StartOptionMenu);
        zukanButton?.OnClick.RemoveListener(StartZukan);
        costumeButton?.OnClick.RemoveListener(StartCostumeRoom);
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
