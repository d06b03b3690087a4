namespace Zorvex;

/// <summary>
/// Drives a menu by keys and pad: arrows or the d-pad move the selection (up, down, and across in grids), Enter or the south button take it,
/// Escape or the east button go back. The mouse belongs to the player rig's laser, which points and clicks on
/// its own, so a click reaches the menu once: the menu shows the laser while it is open.
/// </summary>
public sealed class MenuPointer : Component
{
    [Inject] private Input input = null!;

    /// <summary>Absent only where a menu is tried without the player.</summary>
    [Inject(Optional = true)] private PlayerRig? rig = null;

    /// <summary>Selected when the menu opens, so that keys and pads work from the first press.</summary>
    public Selectable? firstSelected;

    private Selectable? lastSelected;

    /// <summary>Escape or the pad's east button: back to the menu before.</summary>
    public Action? onBack;

    protected override void OnEnable()
    {
        Laser()?.SetVisible(true);
        if (firstSelected is not null)
        {
            UiSystem.For(World).Navigator.Select(firstSelected);
        }
    }

    protected override void OnDisable() => Laser()?.SetVisible(false);

    protected override void Update()
    {
        var navigator = UiSystem.For(World).Navigator;
        if (!Usable(navigator.Selected) && Usable(lastSelected) && Pressed(Key.Enter, PadButton.South))
        {
            // The pad's south button is also the laser's trigger, which lets go of the selection when the laser
            // points at nothing: the press still belongs to the control the player had chosen.
            navigator.Select(lastSelected);
        }

        if (navigator.Selected is null && AnyArrowPress() && FirstUsable(Node) is { } first)
        {
            // Nothing usable has the selection (a menu was swapped away under it): an arrow takes it back first.
            navigator.Select(first);
            return;
        }

        // A field being typed in keeps the other keys for its caret; up and down still leave it.
        var typing = navigator.Selected is TextField { IsEditing: true };
        var before = navigator.Selected;
        if (Pressed(Key.Up, PadButton.DPadUp))
        {
            navigator.Move(NavDirection.Up);
        }
        else if (Pressed(Key.Down, PadButton.DPadDown))
        {
            navigator.Move(NavDirection.Down);
        }
        else if (typing)
        {
            return;
        }
        else if (Pressed(Key.Left, PadButton.DPadLeft))
        {
            navigator.Move(NavDirection.Left);
        }
        else if (Pressed(Key.Right, PadButton.DPadRight))
        {
            navigator.Move(NavDirection.Right);
        }
        else if (Pressed(Key.Enter, PadButton.South) || input.Keyboard.WentDown(Key.KeypadEnter))
        {
            if (Usable(navigator.Selected))
            {
                navigator.Selected!.GetComponent<CommonButtonSoundEffect>()?.OnSubmitted();
            }

            navigator.Submit();
            return;
        }
        else if (Pressed(Key.Escape, PadButton.East))
        {
            onBack?.Invoke();
            return;
        }

        if (!ReferenceEquals(before, navigator.Selected) && Usable(navigator.Selected))
        {
            navigator.Selected!.GetComponent<CommonButtonSoundEffect>()?.OnKeySelected();
        }
    }

    /// <summary>Keeps the last usable selection, and gives it back after a laser press on nothing took it.</summary>
    protected override void LateUpdate()
    {
        var navigator = UiSystem.For(World).Navigator;
        if (Usable(navigator.Selected))
        {
            lastSelected = navigator.Selected;
        }
        else if (Usable(lastSelected) && input.Gamepads.First?.IsHeld(PadButton.South) == true)
        {
            navigator.Select(lastSelected);
        }
    }

    private static bool Usable(Selectable? selectable) =>
        selectable is { IsInteractable: true } && selectable.Node.ActiveInHierarchy && !selectable.IsDestroyed;

    private bool AnyArrowPress() => Pressed(Key.Up, PadButton.DPadUp) || Pressed(Key.Down, PadButton.DPadDown)
        || Pressed(Key.Left, PadButton.DPadLeft) || Pressed(Key.Right, PadButton.DPadRight);

    /// <summary>The first control to take: the one the menu names, else the first usable one below it.</summary>
    private Selectable? FirstUsable(Node root)
    {
        if (firstSelected is { IsInteractable: true } named && named.Node.ActiveInHierarchy)
        {
            return named;
        }

        return FindUsable(root);
    }

    private static Selectable? FindUsable(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (node.GetComponent<Selectable>() is { IsInteractable: true } selectable)
        {
            return selectable;
        }

        foreach (var child in node.Children)
        {
            if (FindUsable(child) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private UIPointerDrawerRoot? Laser() =>
        rig?.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true);

    private bool Pressed(Key key, PadButton button) =>
        input.Keyboard.WentDown(key) || input.Gamepads.First?.WentDown(button) == true;
}
