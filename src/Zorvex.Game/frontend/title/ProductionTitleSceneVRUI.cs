/*
 * Runs the title's menus as one current menu plus a stack of those beneath it. Opening an entry
 * sets the play mode where it has one, and PushMenu hides the old menu and shows the new;
 * ReturnToPreviousMenu undoes one such step. CloseCurrentMenu only asks the sub-menu to close, and
 * the onClose handlers wired in Start then play the top menu's matching out animation. Start has
 * to run first, as it sets the current menu and fills the item list that PushMenu and
 * CloseColliders walk. The play mode chosen here is read again by StartReport.
 */
namespace Zorvex;

/// <summary>
/// The production title's pointer menu: a top menu whose entries open sub-menus (story, arcade, trial dance,
/// viewing shows, records), a stack of opened menus for going back, and the start operations that set the
/// play mode, mark an entry's unlock notice as seen, save, and hand the choice to the main menu.
/// </summary>
public sealed partial class ProductionTitleSceneVRUI : Component
{
    /// <summary>
    /// StartReport compares its index with this one and, on a match, marks the trial notice without
    /// looking at the play mode.
    /// </summary>
    public const int reportIndex_TrialDance = 4;
    public const string buttonInAnimationName = "Report_IN";
    public const string buttonOutAnimationTrigger = "ReportOut";
    public const string OptionsInAnimationName = "resultmoniter_in";

    [Inject] private BattleSettings battleSettings = null!;
    [Inject] private SignalBus signals = null!;
    [Inject(Optional = true)] private PlayerRig? rig = null;

    public Node? menuRoot;
    public Button[] menuButtons = Array.Empty<Button>();
    public SubMenus subMenuItems = new();
    public RootUI.MainMenuController? mainMenuController;
    public KoyuLanguageDialog? koyuLanguageDialog;

    /// <summary>
    /// First notice bit of each kind. StartReport adds the report index to it, so viewing show 1
    /// marks bit 10 + 1 = 11; the trial dance uses its bit as it stands.
    /// </summary>
    public int reportUnlockNoticeFlagNum;
    public int arcadeUnlockNoticeFlagNum = 4;
    public int trialUnlockNoticeFlagNum = 8;
    public int viewingUnlockNoticeFlagNum = 10;

    /// <summary>
    /// The menus under the current one, oldest first. The current menu itself is not in it, so the
    /// depth is 0 at the top.
    /// </summary>
    private readonly List<Node> pastMenuStack = new();
    private MenuAnimationController? topMenuAnimController;

    public Node? currentMenu { get; private set; }

    public int StackDepth => pastMenuStack.Count;

    public BattleSettings Settings => battleSettings;

    /// <summary>
    /// The mode is set before the menu opens, so whatever runs on opening already sees it.
    /// ReturnToPreviousMenu does not put the earlier mode back.
    /// </summary>
    public void OpenReportSelectMenu()
    {
        battleSettings.playMode = BattleSettings.PlayMode.Story;
        OpenSelectMenu(subMenuItems.reportSelect);
    }

    public void OpenTrialDanceMenu()
    {
        battleSettings.playMode = BattleSettings.PlayMode.TrialDance;
        OpenSelectMenu(subMenuItems.trialDance);
    }

    public void OpenViewingShowSelectMenu()
    {
        battleSettings.playMode = BattleSettings.PlayMode.ViewingShow;
        OpenSelectMenu(subMenuItems.viewingShow);
    }

    public void OpenArcadeMenu()
    {
        battleSettings.playMode = BattleSettings.PlayMode.Arcade;
        if (subMenuItems.arcadeSelect is { } arcade)
        {
            // Pushed before Open, so the arcade node is already active and visible when its own
            // opening code runs.
            PushMenu(arcade.Node);
            arcade.Open();
        }
    }

    public void OpenKcalMenu(Animator? animator)
    {
        if (subMenuItems.calorie is not { } calorie)
        {
            // Nothing to show: bring the top menu back rather than leave it folded away.
            Log.Once(LogLevel.Warning, "title-records", "the records are not in this build yet");
            topMenuAnimController?.GetBackToMenu();
            if (menuRoot is not null)
            {
                Show(menuRoot, true);
                MenuAnimationController.SetButtonsInteractable(menuRoot, true);
            }

            return;
        }

        PushMenu(calorie);
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play(buttonInAnimationName);
        }
    }

    /// <summary>
    /// Pushes nothing: the top menu stays current with its buttons locked while the main menu
    /// controller takes over the options.
    /// </summary>
    public void OpenOptionsMenu(Animator? animator)
    {
        SetPointerVisible(false);
        MenuAnimationController.SetButtonsInteractable(menuRoot, false);
        mainMenuController?.StartOptionMenu();
    }

    public void PushMenu_OptionsMenu(Node menu, Animator? animator)
    {
        PushMenu(menu);
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play(OptionsInAnimationName);
        }
    }

    /// <summary>Hides the current menu and shows the one it was opened from; at the top it does nothing.</summary>
    public void ReturnToPreviousMenu()
    {
        if (pastMenuStack.Count == 0 || currentMenu is null)
        {
            return;
        }

        // The two Show calls act on different menus, because PopMenu replaces currentMenu between
        // them.
        Show(currentMenu, false);
        PopMenu();
        Show(currentMenu, true);
        // Unlocked before the selection below, which accepts only interactable buttons; a locked
        // top menu would leave keys and pads with nothing to select.
        MenuAnimationController.SetButtonsInteractable(menuRoot, true);
        SelectFirstButton(currentMenu);
    }

    /// <summary>
    /// Stops input to the menu on show without hiding it: the listed buttons are disabled and the
    /// current menu's group stops taking rays.
    /// </summary>
    public void CloseMainMenuCollider()
    {
        foreach (var button in menuButtons)
        {
            button.Interactable = false;
        }

        if (currentMenu?.GetComponent<CanvasGroup>() is { } group)
        {
            group.BlocksRays = false;
        }
    }

    /// <summary>
    /// Only ray blocking goes off, while alpha and interactability stay as they were. Show turns it
    /// on again for a menu that is brought back.
    /// </summary>
    public void CloseColliders()
    {
        foreach (var item in subMenuItems.items)
        {
            if (item?.GetComponent<CanvasGroup>() is { } group)
            {
                group.BlocksRays = false;
            }
        }
    }

    /// <summary>Escape or the pad's back button: out of the sub-menu on show, the way its own back entry goes.</summary>
    public void CloseCurrentMenu()
    {
        // One call closes one layer: the language dialog first, then an open confirmation, then
        // the sub-menu. With a confirmation open over a sub-menu it takes two calls to start
        // closing the menu.
        if (koyuLanguageDialog?.IsOpen == true)
        {
            koyuLanguageDialog.Close(false);
            return;
        }

        if (currentMenu is null || currentMenu == menuRoot)
        {
            return;
        }

        // A question over the menu is answered no before the menu itself goes.
        foreach (var dialog in Node.GetComponentsInChildren<ConfirmationDialog>())
        {
            if (dialog.IsOpen)
            {
                dialog.Cancel();
                return;
            }
        }

        if (currentMenu == subMenuItems.arcadeSelect?.Node)
        {
            subMenuItems.arcadeSelect.CloseFromBack();
        }
        else if (currentMenu == subMenuItems.calorie)
        {
            // The records are a bare node with no menu component to close, so the top menu's out
            // animation is started directly.
            topMenuAnimController?.IroIroOutAnimatorsPlay();
        }
        else
        {
            // A menu with a HardReportMenuController decides for itself whether to close or step
            // back; SelectMenu.Close is meant for menus without one.
            currentMenu.GetComponent<HardReportMenuController>()?.CloseOrBack();
            if (currentMenu.GetComponent<HardReportMenuController>() is null)
            {
                currentMenu.GetComponent<SelectMenu>()?.Close();
            }
        }
    }

    protected override void OnEnable() =>
        signals.Subscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);

    protected override void OnDisable() =>
        signals.Unsubscribe<SelectMenuSignals.BeginSceneTransition>(OnBeginSceneTransition);

    protected override void Start()
    {
        // The seat starts at 0 each time the title does; StartArcade and StartKoyuShowCore set it
        // again when a player takes a seat.
        Config.Data?.networkConfig.clientId = 0;
        currentMenu = menuRoot;
        // The order must match the Item enum, whose values are indexes into this array. A sub-menu
        // the scene lacks leaves a null in its place, so the loops over it check for null.
        subMenuItems.items = new[]
        {
            subMenuItems.reportSelect?.Node, subMenuItems.arcadeSelect?.Node, subMenuItems.trialDance?.Node,
            subMenuItems.viewingShow?.Node, subMenuItems.calorie,
        };
        foreach (var item in subMenuItems.items)
        {
            item?.SetActive(false);
        }

        SetPointerVisible(true);
        topMenuAnimController = menuRoot?.GetComponentInChildren<MenuAnimationController>(includeInactive: true)
            ?? menuRoot?.GetComponent<MenuAnimationController>();
        // Closing a sub-menu is answered by the top menu's animation for that entry. Without an
        // animation controller no handler is attached, and closing needs another listener to bring
        // the top menu back.
        if (topMenuAnimController is { } menu)
        {
            if (subMenuItems.arcadeSelect is { } arcade)
            {
                arcade.onClose += menu.ArcadeOutAnimatorsPlay;
            }

            Listen(subMenuItems.reportSelect, menu.StoryOutAnimatorsPlay);
            Listen(subMenuItems.trialDance, menu.TrialDanceOutAnimatorsPlay);
            Listen(subMenuItems.viewingShow, menu.ViewingOutAnimatorsPlay);
        }
    }

    private static void Listen(SelectMenu? menu, Action onClose)
    {
        if (menu is not null)
        {
            menu.onClose += onClose;
        }
    }

    private void OnBeginSceneTransition(SelectMenuSignals.BeginSceneTransition signal)
    {
        SetPointerVisible(false);
        // Locks the buttons from this component's node down, not just the current menu's, so no
        // second choice can be made during the transition.
        MenuAnimationController.SetButtonsInteractable(Node, false);
    }

    private void OpenSelectMenu(SelectMenu? menu)
    {
        if (menu is not null)
        {
            PushMenu(menu.Node);
            menu.Open();
        }
    }

    /// <summary>
    /// From the top, opening the reports turns an empty stack into one holding menuRoot, with the
    /// reports current. The menu left behind is hidden through its group and not deactivated.
    /// </summary>
    private void PushMenu(Node menu)
    {
        if (currentMenu is not null)
        {
            Show(currentMenu, false);
            pastMenuStack.Add(currentMenu);
        }

        currentMenu = menu;
        // Activated before the selection at the end, since FirstUsableButton skips inactive nodes.
        menu.SetActive(true);
        Show(menu, true);
        foreach (var item in subMenuItems.items)
        {
            // The other sub-menus stop blocking rays, so one that is still active cannot catch the
            // pointer in front of the new menu.
            if (item is not null && item != menu && item.GetComponent<CanvasGroup>() is { } group)
            {
                group.BlocksRays = false;
            }
        }

        SelectFirstButton(menu);
    }

    /// <summary>
    /// Deactivates the menu being left, where PushMenu only hides it. With menuRoot and the arcade
    /// menu stacked under a third, the arcade menu becomes current and menuRoot stays stacked.
    /// </summary>
    private void PopMenu()
    {
        if (pastMenuStack.Count == 0)
        {
            return;
        }

        currentMenu?.SetActive(false);
        currentMenu = pastMenuStack[^1];
        pastMenuStack.Remove(currentMenu);
        currentMenu.SetActive(true);
    }

    /// <summary>
    /// Inactive nodes are searched too, or a pointer that had been switched off could not be found
    /// to be shown again. Without a rig nothing happens.
    /// </summary>
    private void SetPointerVisible(bool visible) =>
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)?.SetVisible(visible);

    /// <summary>Keys and pads carry on in the menu now shown, from its first entry that can be used.</summary>
    private void SelectFirstButton(Node menu)
    {
        if (FirstUsableButton(menu) is { } button)
        {
            UiSystem.For(World).Navigator.Select(button);
        }
    }

    /// <summary>
    /// Searches depth first, the node before its children and the children in order. An inactive
    /// node rules out its whole branch, while a disabled button only rules out itself. Null means
    /// no button qualifies, and the caller then leaves the selection alone.
    /// </summary>
    private static Button? FirstUsableButton(Node node)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }

        if (node.GetComponent<Button>() is { Interactable: true } button)
        {
            return button;
        }

        foreach (var child in node.Children)
        {
            if (FirstUsableButton(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A menu underneath the current one stays laid out but shows nothing and takes no pointer.</summary>
    private static void Show(Node menu, bool shown)
    {
        // A node without a CanvasGroup is left untouched, so a menu needs one to be hidden while
        // it lies on the stack.
        if (menu.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = shown ? 1f : 0f;
            group.BlocksRays = shown;
            group.Interactable = shown;
        }
    }

    /// <summary>The title's sub-menus, and the same five as objects in <see cref="Item"/> order.</summary>
    public sealed class SubMenus
    {
        public SelectMenu? reportSelect;
        public ArcadeTopMenu? arcadeSelect;
        public SelectMenu? trialDance;
        public SelectMenu? viewingShow;
        public Node? calorie;
        public Node?[] items = new Node?[5];

        public enum Item
        {
            ReportSelect = 0,
            Arcade = 1,
            TrialDance = 2,
            Viewing = 3,
            Calorie = 4,
        }
    }
}
