/*
 * Runs a top column whose buttons each open a sub-column. Start pairs subSelectMenus with buttons
 * by index; a click goes through OnClickSelectButton to the menu's Open, and its onOpen callback
 * leads to OnSubMenuOpen, which records the current column and closes the previous one. A closed
 * column is parked in closingSubMenu until Update sees its out animation end and deactivates its
 * node.
 */
namespace Zorvex;

/// <summary>
/// The arcade menu: a column of buttons, each opening its own sub-column beside it (a stage's characters).
/// Opening a second sub-column closes the first, which is put away once its out animation has ended.
/// </summary>
public sealed class ArcadeTopMenu : Component
{
    public Action? onClose;
    public SelectMenu[] subSelectMenus = Array.Empty<SelectMenu>();
    public Button[] buttons = Array.Empty<Button>();
    public SelectMenu? topSelectMenu;

    /// <summary>
    /// Holds one column at a time; Update clears it once that column's node is inactive.
    /// </summary>
    private SelectMenu? closingSubMenu;
    private Button? currentSubMenuTriggerButton;

    public SelectMenu? currentSubMenu { get; private set; }

    public void Open()
    {
        topSelectMenu?.Open();
        Storage.UpdateUnlockModeFlag(Storage.UnlockModeFlag.KoyuConfirmDone, writeOnUpdate: false);
    }

    /// <summary>Back from a sub-column first, then from the whole menu.</summary>
    public void CloseFromBack()
    {
        if (currentSubMenu is not null)
        {
            // Kept in a local because the field is cleared before the focus returns to this
            // button.
            var trigger = currentSubMenuTriggerButton;
            closingSubMenu = currentSubMenu;
            currentSubMenu.Close();
            currentSubMenu = null;
            SetButtonInteractable(trigger, true);
            currentSubMenuTriggerButton = null;
            if (trigger is not null)
            {
                UiSystem.For(World).Navigator.Select(trigger);
            }

            // One step back closes only the sub-column; the top column needs another call.
            return;
        }

        topSelectMenu?.Close();
    }

    public void OnClickSelectButton(SelectMenu menu, Button button)
    {
        // Sub-columns rest with their nodes inactive, so the node is woken before its menu opens.
        menu.Node.SetActive(true);
        // The old trigger is released before the new one is locked. In the other order, clicking
        // the same button again would leave it enabled.
        SetButtonInteractable(currentSubMenuTriggerButton, true);
        SetButtonInteractable(button, false);
        currentSubMenuTriggerButton = button;
        menu.Open();
        // Moves the focus into the new column, since the button just clicked is no longer
        // interactable.
        if (FirstButton(menu.Node) is { } first)
        {
            UiSystem.For(World).Navigator.Select(first);
        }
    }

    public void SetButtonInteractable(Button? button, bool interactable)
    {
        if (button is null)
        {
            return;
        }

        button.Interactable = interactable;
        // The button's sound component follows its state, so both are switched together.
        if (button.Node.GetComponent<CommonButtonSoundEffect>() is { } sound)
        {
            sound.Enabled = interactable;
        }
    }

    /// <summary>
    /// Hooked to the top menu's onClose, so an open sub-column is closed and its trigger released
    /// before onClose tells the listeners.
    /// </summary>
    public void OnTopMenuClose()
    {
        if (currentSubMenu is not null)
        {
            currentSubMenu.Close();
            closingSubMenu = currentSubMenu;
            currentSubMenu = null;
        }

        SetButtonInteractable(currentSubMenuTriggerButton, true);
        currentSubMenuTriggerButton = null;
        onClose?.Invoke();
    }

    public void OnSubMenuOpen(SelectMenu menu)
    {
        // A column that reports opening again while current must not be closed by its own event.
        if (currentSubMenu is not null && currentSubMenu != menu)
        {
            currentSubMenu.Close();
            closingSubMenu = currentSubMenu;
        }

        currentSubMenu = menu;
    }

    protected override void Start()
    {
        topSelectMenu ??= GetComponent<SelectMenu>();
        if (topSelectMenu is not null)
        {
            topSelectMenu.onClose += OnTopMenuClose;
        }

        for (var i = 0; i < subSelectMenus.Length; i++)
        {
            // Locals inside the loop give each lambda its own menu and button; capturing i would
            // leave them all with its final value.
            var menu = subSelectMenus[i];
            menu.onOpen += () => OnSubMenuOpen(menu);
            menu.Node.SetActive(false);
            // A sub-column with no button at its index is still tracked and hidden, but no click
            // opens it.
            if (i < buttons.Length)
            {
                var button = buttons[i];
                button.OnClick.AddListener(() => OnClickSelectButton(menu, button));
            }
        }
    }

    protected override void Update()
    {
        // Both conditions must hold, as deactivating the node earlier would cut the out animation
        // short.
        if (closingSubMenu is not null && closingSubMenu.state == SelectMenu.State.None
            && closingSubMenu.IsOutAnimationEnded())
        {
            closingSubMenu.Node.SetActive(false);
            closingSubMenu = null;
        }
    }

    /// <summary>
    /// Depth-first in child order, so the first button of the topmost active branch wins. Inactive
    /// children are skipped with all below them; the starting node's own active state is not
    /// checked.
    /// </summary>
    private static Button? FirstButton(Node node)
    {
        if (node.GetComponent<Button>() is { } button)
        {
            return button;
        }

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf && FirstButton(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
