namespace Zorvex;

/// <summary>
/// The stage's menu layer: it shows the pause menu, the game-over menu or neither as the pause controller
/// announces, with the grey veil behind them and the laser pointer while a menu is up, and it hides the
/// player's body while one is.
/// </summary>
public sealed class InGameSceneVRUI : Component
{
    private const int OptionTitleSprite = 5;
    private const string ViewingMenuNormalState = "normal";

    [Inject] private SignalBus signals = null!;
    [Inject] private BattleSettings battleSettings = null!;
    [Inject(Optional = true)] private PlayerRig? playerRig = null;

    public UIPointerDrawerRoot? uiPointer;
    public Node? pauseMenu;
    public Node? gameoverMenu;
    public Node? viewingPositionChooseMenu;
    public Node? grayOutBG;
    public PlayerModelController? playerModelController;
    public Animator[] helpWindowAnimator = [];
    public Node? pause_Optionmenu;
    public Node? pause_Mainmenu;
    public Image? optionTxtImg;

    /// <summary>The option panel's title pictures, by index; the fifth is the options title.</summary>
    public Sprite[] titleTxtImages = [];

    private PauseMenu? pauseComponent;
    private PositionToBackgroundNode? pausePosNode;
    private bool hiddenForMenu;

    protected override void Start()
    {
        pauseComponent = GetComponent<PauseMenu>();
        pausePosNode = pauseMenu?.GetComponent<PositionToBackgroundNode>();
        if (optionTxtImg is not null && titleTxtImages.Length > OptionTitleSprite)
        {
            optionTxtImg.Sprite = titleTxtImages[OptionTitleSprite];
        }

        if (IsViewingShow && viewingPositionChooseMenu is { ActiveSelf: false } viewing)
        {
            viewing.SetActive(true);
            pausePosNode?.ChangeViewingShowPoint(0);
            Pointer()?.SetVisible(true);
        }
    }

    protected override void OnEnable()
    {
        signals.Subscribe<InGameSignals.ChangePauseState>(OnChangePauseState);
        signals.Subscribe<InGameSignals.ViewingShowPointSelectRequest>(OnViewingPointSelect);
    }

    protected override void OnDisable()
    {
        signals.Unsubscribe<InGameSignals.ChangePauseState>(OnChangePauseState);
        signals.Unsubscribe<InGameSignals.ViewingShowPointSelectRequest>(OnViewingPointSelect);
        Pointer()?.SetVisible(false);
    }

    /// <summary>The layer stands where the rig stands and turns with it, so the menus come up before the player.</summary>
    protected override void LateUpdate()
    {
        if (playerRig.IsAlive())
        {
            Node.Position = playerRig!.Node.Position;
            Node.Rotation = playerRig.Node.Rotation;
        }
    }

    private bool IsViewingShow => battleSettings.playMode == BattleSettings.PlayMode.ViewingShow;

    private void OnViewingPointSelect(InGameSignals.ViewingShowPointSelectRequest request) =>
        pausePosNode?.ChangeViewingShowPoint(request.pointIndex);

    private void OnChangePauseState(InGameSignals.ChangePauseState change)
    {
        switch (change.State)
        {
            case InGameSignals.PauseState.PauseOn:
                pause_Mainmenu?.SetActive(true);
                pause_Optionmenu?.SetActive(false);
                ResetHelpWindows();
                grayOutBG?.SetActive(true);
                pauseMenu?.SetActive(true);
                pauseComponent?.UpdatePosition();
                if (IsViewingShow)
                {
                    viewingPositionChooseMenu?.SetActive(false);
                }
                else
                {
                    Pointer()?.SetVisible(true);
                }

                ShowPlayer(false);
                break;
            case InGameSignals.PauseState.PauseOff:
                grayOutBG?.SetActive(false);
                pauseMenu?.SetActive(false);
                pauseComponent?.HidePauseMenu();
                if (IsViewingShow && viewingPositionChooseMenu is { } viewing)
                {
                    viewing.SetActive(true);
                    viewing.GetComponent<Animator>()?.Play(ViewingMenuNormalState);
                }
                else
                {
                    Pointer()?.SetVisible(false);
                }

                ShowPlayer(true);
                break;
            case InGameSignals.PauseState.GameOver:
                grayOutBG?.SetActive(true);
                gameoverMenu?.SetActive(true);
                Pointer()?.SetVisible(true);
                pauseMenu?.SetActive(false);
                ShowPlayer(false);
                break;
        }
    }

    /// <summary>Help windows open from nothing each time the menu does.</summary>
    private void ResetHelpWindows()
    {
        foreach (var animator in helpWindowAnimator)
        {
            animator.Enabled = false;
            animator.GetComponent<CanvasGroup>()?.Alpha = 0f;
            animator.Enabled = true;
        }
    }

    /// <summary>
    /// Hides the body for a menu and gives it back as it was: a body still hidden (the fitting room before its
    /// scan) stays hidden after a pause.
    /// </summary>
    private void ShowPlayer(bool visible)
    {
        if (playerModelController?.Model is not { } model)
        {
            return;
        }

        if (!visible)
        {
            hiddenForMenu |= model.IsBodyVisible();
            model.SetVisibleBody(false);
        }
        else if (hiddenForMenu)
        {
            hiddenForMenu = false;
            model.SetVisibleBody(true);
        }
    }

    private UIPointerDrawerRoot? Pointer() =>
        uiPointer ?? playerRig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true);
}
