namespace Zorvex;

/// <summary>
/// The production title's pointer menu: a top menu whose entries open sub-menus, a stack of opened menus for
/// going back, and the start operations that set the play mode and hand the choice to the main menu.
/// </summary>
public sealed class ProductionTitleSceneVRUI : Component
{
    [Inject] private BattleSettings battleSettings = null!;

    public Node? menuRoot;
    public SelectMenu? reportSelect;
    public RootUI.MainMenuController? mainMenuController;

    private readonly List<Node> pastMenuStack = new();

    public Node? currentMenu { get; private set; }

    public int StackDepth => pastMenuStack.Count;

    public void OpenReportSelectMenu()
    {
        battleSettings.playMode = BattleSettings.PlayMode.Story;
        if (reportSelect is not null && currentMenu != reportSelect.Node)
        {
            Push(reportSelect.Node);
            reportSelect.Open();
        }
    }

    /// <summary>Hides the current menu and shows the one it was opened from; at the top it does nothing.</summary>
    public void ReturnToPreviousMenu()
    {
        if (pastMenuStack.Count == 0 || currentMenu is null)
        {
            return;
        }

        if (currentMenu == reportSelect?.Node)
        {
            reportSelect.Close();
        }

        Show(currentMenu, false);
        currentMenu.SetActive(false);
        currentMenu = pastMenuStack[^1];
        pastMenuStack.RemoveAt(pastMenuStack.Count - 1);
        currentMenu.SetActive(true);
        Show(currentMenu, true);
        SelectFirstButton(currentMenu);
    }

    public void StartReport(int reportIndex)
    {
        SetButtonsInteractable(reportSelect?.Node, false);
        mainMenuController?.StartReportDirectly(reportIndex);
    }

    public void StartTutorial()
    {
        SetButtonsInteractable(reportSelect?.Node, false);
        mainMenuController?.OnStartButtonClicked();
    }

    public void StartTransitionToNakamaZukan()
    {
        SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartZukan();
    }

    public void StartTransitionToCostumeRoom()
    {
        SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartCostumeRoom();
    }

    public void OpenOptionsMenu()
    {
        SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartOptionMenu();
    }

    protected override void Start()
    {
        Config.Data?.networkConfig.clientId = 0;
        currentMenu = menuRoot;
        reportSelect?.Node.SetActive(false);
    }

    private void Push(Node menu)
    {
        if (currentMenu is not null)
        {
            Show(currentMenu, false);
            pastMenuStack.Add(currentMenu);
        }

        currentMenu = menu;
        menu.SetActive(true);
        Show(menu, true);
        SelectFirstButton(menu);
    }

    /// <summary>Keys and pads carry on in the menu now shown, from its first entry that is there.</summary>
    private void SelectFirstButton(Node menu)
    {
        if (FirstActiveButton(menu) is { } button)
        {
            UiSystem.For(World).Navigator.Select(button);
        }
    }

    private static Button? FirstActiveButton(Node node)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }

        if (node.GetComponent<Button>() is { } button)
        {
            return button;
        }

        foreach (var child in node.Children)
        {
            if (FirstActiveButton(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A menu underneath the current one stays laid out but shows nothing and takes no pointer.</summary>
    private static void Show(Node menu, bool shown)
    {
        if (menu.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = shown ? 1f : 0f;
            group.BlocksRays = shown;
            group.Interactable = shown;
        }
    }

    private static void SetButtonsInteractable(Node? root, bool interactable)
    {
        if (root is null)
        {
            return;
        }

        if (root.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }

        foreach (var child in root.Children)
        {
            SetButtonsInteractable(child, interactable);
        }
    }
}
