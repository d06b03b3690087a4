namespace Zorvex;

/// <summary>
/// Swaps the story list for the hard-mode list and back, and sets the difficulty the next stage is played at.
/// </summary>
public sealed class HardReportMenuController : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public HardModeButton? hardModeButton;
    public Button? hardMenuCloseButton;
    public SelectMenu? normalReportSelectRoot;
    public SelectMenu? hardReportSelectRoot;

    public enum State
    {
        NormalMenu = 0,
        ClosingNormalMenu = 1,
        HardModeMenu = 2,
        ClosingHardModeMenu = 3,
    }

    public State state { get; private set; }

    public void OnClickedHardModeOpen()
    {
        if (state != State.NormalMenu || hardReportSelectRoot is null)
        {
            return;
        }

        SetNormalReportMenuActive(false);
        hardReportSelectRoot.Node.SetActive(true);
        hardReportSelectRoot.Open();
        state = State.HardModeMenu;
        battleSettings.difficultyMode = BattleSettings.DifficultyMode.Hard;
        SelectFirst(hardReportSelectRoot.Node);
    }

    public void OnClickedHardMenuClose()
    {
        if (state != State.HardModeMenu)
        {
            return;
        }

        hardReportSelectRoot?.Close();
        battleSettings.difficultyMode = BattleSettings.DifficultyMode.Normal;
        state = State.ClosingHardModeMenu;
    }

    /// <summary>Back: out of the hard list first, then out of the story menu.</summary>
    public void CloseOrBack()
    {
        if (state == State.HardModeMenu)
        {
            OnClickedHardMenuClose();
        }
        else if (state == State.NormalMenu)
        {
            normalReportSelectRoot?.Close();
        }
    }

    public void SetNormalReportMenuActive(bool active)
    {
        if (normalReportSelectRoot?.Node.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = active ? 1f : 0f;
            group.BlocksRays = active;
            group.Interactable = active;
        }
    }

    protected override void Start()
    {
        if (hardModeButton is not null)
        {
            hardModeButton.onClicked += OnClickedHardModeOpen;
        }

        hardMenuCloseButton?.OnClick.AddListener(OnClickedHardMenuClose);
        hardReportSelectRoot?.Node.SetActive(false);
    }

    protected override void Update()
    {
        if (state != State.ClosingHardModeMenu || hardReportSelectRoot?.IsOutAnimationEnded() == false)
        {
            return;
        }

        hardReportSelectRoot?.Node.SetActive(false);
        SetNormalReportMenuActive(true);
        state = State.NormalMenu;
        if (normalReportSelectRoot is not null)
        {
            SelectFirst(normalReportSelectRoot.Node);
        }
    }

    private void SelectFirst(Node menu)
    {
        var first = menu.GetComponentInChildren<Button>();
        if (first is not null)
        {
            UiSystem.For(World).Navigator.Select(first);
        }
    }
}
